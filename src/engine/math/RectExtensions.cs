namespace Solitaire.Engine;

/// <summary>How two rectangles overlap; those that only share an edge do not.</summary>
public static class RectExtensions
{
    public static bool Intersects(this Rect r1, Rect r2, out Rect area)
    {
        area = r1.Overlaps(r2) ? r1.Intersect(r2) : default;
        return !area.IsEmpty;
    }

    public static bool Intersects(this Rect r1, Rect r2, out float areaBetween)
    {
        var overlaps = r1.Intersects(r2, out Rect area);
        areaBetween = overlaps ? area.Width * area.Height : -1;
        return overlaps;
    }
}
