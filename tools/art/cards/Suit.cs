namespace Solitaire.Art;

/// <summary>The suits, in the order of the atlas.</summary>
internal enum Suit
{
    Clubs,
    Diamonds,
    Spades,
    Hearts,
}
