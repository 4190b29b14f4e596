namespace Solitaire.Art;

/// <summary>Paints the parts of a court figure in one manner: outlined, modelled in colour, hatched.</summary>
internal sealed class Engraver(Pen pen, Costume costume, float weight)
{
    public Pen Pen => pen;

    public Costume Costume => costume;

    /// <summary>The same manner for parts that are designed enlarged and drawn at this scale.</summary>
    public Engraver ForScale(float scale) => new(pen, costume, weight / scale);

    public void Flat(Shape shape, Ink ink)
    {
        pen.Line(shape, costume.Line, weight * 1.7f);
        pen.Fill(shape, ink);
    }

    /// <summary>A part that is lit from the upper left, with an optional pattern kept inside it.</summary>
    public void Part(Shape shape, Ink colour, Action? pattern = null)
    {
        var box = shape.Bounds;
        Flat(shape, Ink.Linear(box.Left, box.Top, box.Right, box.Bottom,
            colour.Lighter(0.16f), colour, colour.Darker(0.14f)));
        using (pen.Inside(shape))
            pattern?.Invoke();
    }

    /// <summary>A part that stands off what is behind it and so casts a little shadow.</summary>
    public void Raised(Shape shape, Ink colour, Action? pattern = null)
    {
        pen.Fill(shape.Move(0, weight * 1.8f), costume.Line.Alpha(0.3f), blur: weight);
        Part(shape, colour, pattern);
    }

    public void Stroke(Shape curve, float share = 1) => pen.Line(curve, costume.Line, weight * share * 0.8f);

    /// <summary>A braid of the given width along a curve, with a motif threaded on it.</summary>
    public void Braid(Shape curve, float width, Ink colour, Shape motif, Ink motifColour)
    {
        Flat(curve.Stroke(width, SKStrokeCap.Butt), colour);
        pen.Fill(curve.Thread(motif.Scale(width * 0.36f), width), motifColour);
    }

    public void Beads(Shape curve, float radius, Ink colour)
    {
        foreach (var (point, _) in curve.Walk(radius * 2.3f))
            Bead(point.X, point.Y, radius, colour);
    }

    public void Bead(float x, float y, float radius, Ink colour) => Gem(Shape.Circle(x, y, radius), colour);

    public void Gem(Shape shape, Ink colour)
    {
        var box = shape.Bounds;
        pen.Line(shape, costume.Line, weight * 1.1f);
        pen.Fill(shape, Ink.Radial(box.MidX - box.Width * 0.18f, box.MidY - box.Height * 0.2f, box.Height * 0.75f,
            colour.Lighter(0.65f), colour, colour.Darker(0.2f)));
    }

    /// <summary>A lock of hair, or a feather, between two curves that run from root to tip.</summary>
    public void Lock(Shape from, Shape to, Ink colour, int strands) =>
        Part(from.Span(to), colour, () => Strands(from, to, colour, strands));

    public void Strands(Shape from, Shape to, Ink colour, int count)
    {
        var strands = from.Comb(to, count);
        pen.Fill(strands.Move(-weight, -weight * 0.5f).Brush(weight * 1.1f), colour.Lighter(0.42f));
        pen.Fill(strands.Brush(weight * 0.85f), colour.Darker(0.5f));
    }

    public void Curl(float x, float y, float radius, Ink colour)
    {
        Part(Shape.Circle(x, y, radius), colour);
        var spiral = Shape.Of("M-90,-30 C-40,-90 62,-66 62,4 C62,62 -34,68 -36,10 C-36,-24 16,-28 16,8");
        pen.Fill(spiral.Scale(radius / 100).Move(x, y).Brush(weight), colour.Darker(0.55f));
    }
}
