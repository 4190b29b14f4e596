namespace Solitaire.Art;

/// <summary>The measures of a card, whose origin is at its centre.</summary>
internal static class Card
{
    public const int Width = 161;
    public const int Height = 274;
    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;

    public static Shape Outline => Shape.CentredBox(Width, Height, 12);
}
