namespace Solitaire.Art;

/// <summary>Composes a figure into the picture of a court card, centred on the origin.</summary>
internal static class Court
{
    private const string Seam = "M-80,-6 C-44,-18 -22,-8 0,0 C22,8 44,18 80,6";

    public static void DoubleHeaded(Pen pen, int rank, Suit suit, Costume costume)
    {
        const float lineWeight = 0.85f;
        var figure = Figure.Of(pen, rank, suit, costume, lineWeight);
        var engraver = new Engraver(pen, costume, lineWeight);
        var upperHalf = Shape.Of($"{Seam} V-120 H-80Z");
        pen.Around(2, () =>
        {
            using var half = pen.Inside(upperHalf);
            figure.DrawPerson();
            figure.DrawHand(52, -15);
        });

        using (pen.Inside(Shape.CentredBox(145.6f, 100)))
        {
            engraver.Flat(Shape.Of(Seam).Stroke(9), costume.Gold);
            engraver.Braid(Seam, 5, costume.Main.Darker(0.3f), Motifs.Lozenge.Turn(90), costume.Gold);
        }

        engraver.Flat(Motifs.Dot.Scale(2.4f).Move(0, -7.4f).Around(10), costume.Gold);
        engraver.Bead(0, 0, 7, costume.Gold);
        engraver.Bead(0, 0, 4.4f, costume.Main);
    }

    /// <summary>One large upright bust, for players who want to tell the courts apart at a glance.</summary>
    public static void Portrait(Pen pen, int rank, Suit suit, Costume costume)
    {
        using var enlarged = pen.At(0, 84, 1.68f);
        Figure.Of(pen, rank, suit, costume, lineWeight: 0.72f).DrawPerson();
    }
}
