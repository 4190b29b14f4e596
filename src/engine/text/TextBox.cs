namespace Solitaire.Engine;

/// <summary>The room that a text has and the rules for filling it.</summary>
internal readonly record struct TextBox(
    Vector2 Size, float FontSize, float MinFontSize, float LineHeight, float AlignmentX, bool Wraps, bool BalancesLines)
{
    public float WrapWidth => Wraps && Size.X > 0 ? Size.X : float.PositiveInfinity;
}
