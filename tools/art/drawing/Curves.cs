namespace Solitaire.Art;

/// <summary>Ways to follow a curve: to space ornaments on it, to swell it like a brush stroke, to comb it.</summary>
internal static class Curves
{
    private const int Samples = 48;

    extension(Shape curve)
    {
        /// <summary>Evenly spaced points about a step apart, each with the curve's heading in degrees.</summary>
        public IEnumerable<(SKPoint Point, float Heading)> Walk(float step)
        {
            using var measure = new SKPathMeasure(curve.Path);
            var count = Math.Max(1, (int)MathF.Round(measure.Length / step));
            for (var i = 0; i < count; i++)
            {
                measure.GetPositionAndTangent((i + 0.5f) * measure.Length / count, out var point, out var tangent);
                yield return (point, float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X)));
            }
        }

        /// <summary>Copies of a motif threaded on the curve and turned with it.</summary>
        public Shape Thread(Shape motif, float step) =>
            Shape.Group(curve.Walk(step).Select(stop => motif.Turn(stop.Heading).Move(stop.Point.X, stop.Point.Y)));

        /// <summary>Brush strokes along each contour: widest in the middle and pointed at the ends.</summary>
        public Shape Brush(float width)
        {
            using var measure = new SKPathMeasure(curve.Path);
            List<Shape> strokes = [];
            do
            {
                strokes.Add(Shape.Through([.. Edge(measure, width / 2), .. Edge(measure, -width / 2).Reverse()]));
            }
            while (measure.NextContour());
            return Shape.Group(strokes);
        }

        /// <summary>The area between this curve and another that runs the same way.</summary>
        public Shape Span(Shape other) => Shape.Through([.. Sample(curve), .. Sample(other).Reverse()]);

        /// <summary>Strands that change gradually from this curve into another, both left out.</summary>
        public Shape Comb(Shape other, int count) => Shape.Group(Enumerable.Range(1, count).Select(strand =>
        {
            var share = strand / (count + 1f);
            var points = Sample(curve).Zip(Sample(other), (a, b) =>
                new SKPoint(float.Lerp(a.X, b.X, share), float.Lerp(a.Y, b.Y, share)));
            return Shape.Through(points, closed: false);
        }));
    }

    private static SKPoint[] Sample(Shape curve)
    {
        using var measure = new SKPathMeasure(curve.Path);
        return [.. Edge(measure, 0)];
    }

    private static IEnumerable<SKPoint> Edge(SKPathMeasure measure, float swell)
    {
        for (var i = 0; i <= Samples; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / Samples, out var point, out var tangent);
            var offset = swell * MathF.Pow(MathF.Abs(float.SinPi((float)i / Samples)), 0.7f);
            yield return new SKPoint(point.X - tangent.Y * offset, point.Y + tangent.X * offset);
        }
    }
}
