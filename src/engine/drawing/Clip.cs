namespace Solitaire.Engine;

/// <summary>A rounded rectangle outside which nothing is drawn, itself inside any outer one.</summary>
public sealed record Clip(Rect Area, float CornerRadius, Matrix3x2 ToScreen, Clip? Outer)
{
    public Rect Bounds => Outer is null ? Area.Transform(ToScreen) : Area.Transform(ToScreen).Intersect(Outer.Bounds);
}
