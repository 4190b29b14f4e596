/*
 * Wraps a vector path so that outlines can be written as strings, combined with operators and
 * transformed in chains. Each operation returns a new Shape, and the private helpers Build,
 * Transform and Combine make the new path. Scaling, turning and flipping work about the origin, so
 * their order relative to Move matters. Nothing is painted here; Pen reads Path to do that.
 */
namespace Solitaire.Art;

/// <summary>An immutable outline, written as SVG path data or built from other shapes; y runs downwards.</summary>
internal sealed class Shape(SKPath path)
{
    /// <summary>
    /// This is the wrapped path itself, not a copy, so changing it would alter every user of the
    /// shape.
    /// </summary>
    public SKPath Path => path;

    public SKRect Bounds => path.TightBounds;

    /// <summary>
    /// Lets a string literal stand wherever a Shape is expected; malformed data shows up only when
    /// the conversion runs.
    /// </summary>
    public static implicit operator Shape(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}"));

    public static Shape operator |(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape Of(string data) => data;

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Shape CentredBox(float width, float height, float radius = 0) =>
        Box(-width / 2, -height / 2, width, height, radius);

    public static Shape Through(IEnumerable<SKPoint> points, bool closed = true) =>
        Build(path => path.AddPoly(points.ToArray(), closed));

    /// <summary>
    /// Corners alternate between the two radii, starting with an outer one straight up: five points
    /// give ten corners, 36 degrees apart.
    /// </summary>
    public static Shape Star(int points, float outer, float inner) => Through(Enumerable.Range(0, points * 2)
        .Select(i => Polar(i % 2 == 0 ? outer : inner, i * 180f / points)));

    /// <summary>The point at a distance from the origin, at an angle clockwise from straight up.</summary>
    public static SKPoint Polar(float distance, float degrees) =>
        new(distance * float.SinPi(degrees / 180), -distance * float.CosPi(degrees / 180));

    /// <summary>The shapes as one, without merging their outlines.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes) => Build(path =>
    {
        // Each outline stays a separate contour, which lets Curves.Brush step through the strands
        // of a group one at a time.
        foreach (var shape in shapes)
            path.AddPath(shape.Path);
    });

    public Shape Move(float x, float y) => Transform(SKMatrix.CreateTranslation(x, y));

    public Shape Scale(float factor) => Scale(factor, factor);

    /// <summary>
    /// A shape away from the origin also shifts: scaling by 2 after Move(0, -25) puts its centre at
    /// -50.
    /// </summary>
    public Shape Scale(float x, float y) => Transform(SKMatrix.CreateScale(x, y));

    /// <summary>
    /// With y running downwards, positive angles turn clockwise.
    /// </summary>
    public Shape Turn(float degrees) => Transform(SKMatrix.CreateRotationDegrees(degrees));

    public Shape Flip() => Scale(-1, 1);

    /// <summary>This half merged with its reflection in the vertical axis.</summary>
    public Shape Mirror() => this | Flip();

    /// <summary>Copies spread evenly around the origin.</summary>
    public Shape Around(int count) => Group(Enumerable.Range(0, count).Select(i => Turn(i * 360f / count)));

    /// <summary>The area that a round pen of this width covers along the outline.</summary>
    public Shape Stroke(float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = cap,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The scale of 32 asks for a finer curve approximation, as shapes may be small here and
        // enlarged later.
        return new Shape(paint.GetFillPath(path, 32f));
    }

    /// <summary>
    /// A stroke lies half on each side of the outline, hence the doubling: Grow(-3) cuts away a
    /// stroke 6 wide and so moves the edge in by 3.
    /// </summary>
    public Shape Grow(float distance) => distance > 0 ? this | Stroke(distance * 2) : this - Stroke(distance * -2);

    private static Shape Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Shape(builder.Detach());
    }

    private Shape Transform(SKMatrix matrix)
    {
        // The matrix is applied in place, so it must work on a copy to leave this shape unchanged.
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return new Shape(copy);
    }

    /// <summary>
    /// Op returns null when it fails, which becomes an exception here instead of surfacing later in
    /// drawing.
    /// </summary>
    private Shape Combine(Shape other, SKPathOp operation) =>
        new(path.Op(other.Path, operation) ?? throw new InvalidOperationException("The shapes cannot be combined."));
}
