/*
 * Describes a rectangle by corner and size, and does most of its geometry by working out two
 * corners and passing them to Between. Corners in the wrong order give a negative size, which
 * counts as empty rather than as an error.
 */
namespace Solitaire.Engine;

/// <summary>An upright rectangle whose (X, Y) is its minimum corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    /// <summary>
    /// Negated so that a size that is not a number counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// The maximum edges are left out, so rectangles side by side never both contain a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Max.X && point.Y >= Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// For spans 0 to 2 and 5 to 7 the width comes out as 2 - 5 = -3, which is how Overlaps learns
    /// that they are apart.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest rectangle that holds this one after a transformation.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Turned by 90 degrees, a 4 by 2 rectangle gets half sizes of (1, 2), so it becomes 2 by
        // 4.
        var halfSize = (Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height) / 2;
        var center = Vector2.Transform(Center, matrix);
        return Between(center - halfSize, center + halfSize);
    }
}
