/*
 * Paints coloured prizes on a common grid, and the local Add in Write scales that grid to the
 * wanted number of pixels. Two finishes do most of the work: Emboss gives a shape an outline, a
 * shaded face and lit edges, while Gild gives it a bronze outline and polished gold. Several
 * drawings start from the shapes in Icons, so a change there alters these pictures too. Layers go
 * from back to front, and details come after the body they lie on.
 */
namespace Solitaire.Art;

/// <summary>Draws the prizes and badges in full colour.</summary>
internal static class Rewards
{
    public static void Write()
    {
        using var folder = new ArtFolder("rewards");
        // Maps 104 units to the full size, so 256 pixels give a scale of about 2.46. The icon grid
        // spans 100 units, which leaves 2 on each side for the outlines that Emboss and Gild add.
        void Add(string name, int size, Action<Pen> draw) => folder.Add(name, size, pen =>
        {
            using (pen.At(0, 0, size / 104f))
                draw(pen);
        });

        Add("trophy", 512, Trophy);
        Add("star", 256, pen => Star(pen, Palette.Gold));
        Add("star_empty", 256, pen => Star(pen, 0xD5D0C4));
        Add("crown", 256, Crown);
        Add("padlock", 256, Padlock);
        // The piece reaches from -40 to 45.5 across and from -45.5 to 40 down because of its
        // knobs; the shift by (-2, 2) brings it close to the middle.
        Add("puzzle_piece", 256, pen => Emboss(pen, Icons.Puzzle.Move(-2, 2), 0xA25BE0));
        Add("medal", 256, Medal);
        Add("flame", 128, pen =>
        {
            pen.Line(Icons.Flame, 0xA82A1C, 5);
            pen.Fill(Icons.Flame, Ink.Vertical(-46, 46, 0xF0482C, 0xFF9A26));
            // Scaling moves the top of the core to 2 × 1.25 - 9 = -6.5, about where the gradient
            // begins.
            pen.Fill(Icons.FlameCore.Scale(1.25f).Move(0, -9), Ink.Vertical(-6, 42, 0xFFD040, 0xFFF4BA));
        });
        Add("tick", 256, pen =>
        {
            Emboss(pen, Shape.Circle(0, 0, 46), Palette.Green);
            pen.Fill(Icons.Tick.Scale(0.66f).Move(0, 3), Palette.Green.Darker(0.35f));
            pen.Fill(Icons.Tick.Scale(0.66f), Ink.White);
        });
    }

    /// <summary>
    /// The outline comes first, so the fill hides its inner half and 1.8 of the 3.6 remains
    /// outside. Subtracting a copy shifted down leaves a thin light sliver along the upper edges,
    /// and a copy shifted up leaves a dark one along the lower edges.
    /// </summary>
    private static void Emboss(Pen pen, Shape shape, Ink colour)
    {
        pen.Line(shape, colour.Darker(0.42f), 3.6f);
        pen.Fill(shape, Ink.Vertical(-45, 45, colour.Lighter(0.28f), colour, colour.Darker(0.08f)));
        pen.Fill(shape - shape.Move(0.8f, 2.6f), Ink.White.Alpha(0.5f));
        pen.Fill(shape - shape.Move(-0.8f, -3.4f), colour.Darker(0.24f));
    }

    /// <summary>
    /// The gold runs from -reach to reach around x = 0, so reach should be about the half width of
    /// a shape centred there; a much larger value would show only the middle tones.
    /// </summary>
    private static void Gild(Pen pen, Shape shape, float reach)
    {
        pen.Line(shape, Palette.Bronze, 1.8f);
        pen.Fill(shape, Palette.Gilt(reach));
    }

    private static void Star(Pen pen, Ink colour)
    {
        Emboss(pen, Icons.Star, colour);
        // Moves to the star's real middle, since Icons.Star lies 4 below the origin. The facets
        // use its radii of 42 and 20: the inner corner is (20 × sin 36°, -20 × cos 36°), or about
        // (11.8, -16.2).
        using var centre = pen.At(0, 4);
        pen.Fill(Shape.Of("M0,0 V-42 L11.8,-16.2Z").Around(5), colour.Darker(0.1f));
        pen.Fill(Shape.Of("M0,0 V-42 L-11.8,-16.2Z").Around(5), colour.Lighter(0.45f));
    }

    private static void Trophy(Pen pen)
    {
        // The handles come first so that the bowl covers their inner ends. Their reach of 60 goes
        // past their own edge, which keeps them off the darkest gold.
        pen.Mirrored(() => Gild(pen,
            Shape.Of("M24,-31 C36,-44 48,-35 44,-22 C41,-11 27,-8 20,-1 C17,3 21,7 24,4").Stroke(4.4f), 60));
        Gild(pen, "M-5,6 C-2,20 -6,26 -16,30 H16 C6,26 2,20 5,6Z", 13);
        Gild(pen, "M-28,-42 C-29,-14 -20,5 0,10 C20,5 29,-14 28,-42Z", 29);
        pen.Fill("M-28,-41 H28 V-37 Q0,-35 -28,-37Z", Palette.Bronze.Alpha(0.3f));
        Gild(pen, Shape.Box(-31, -47, 62, 6.5f, 3.2f), 31);
        Gild(pen, Shape.Box(-8.5f, 10, 17, 4.6f, 2.3f), 9);
        pen.Fill(Shape.Of("M-22,-33 C-22,-20 -19,-9 -12,-1").Brush(3.4f), Ink.White.Alpha(0.75f));
        // A pale copy 0.8 lower peeps out under the dark pip and makes it look engraved.
        pen.Fill(Suit.Spades.Pip(23).Move(0, -16.2f), 0xFFF0B0);
        pen.Fill(Suit.Spades.Pip(23).Move(0, -17), 0xB36F12);
        pen.Fill(Shape.Box(-22, 30, 44, 16, 2), Ink.Linear(-22, 0, 22, 0, 0x5C3524, 0x7C4A30, 0x45261B));
        pen.Fill(Shape.Box(-26, 44, 52, 5.5f, 2), 0x3A2018);
        Gild(pen, Shape.Box(-12, 34.5f, 24, 6, 1), 14);
        pen.Fill(Motifs.Sparkle.Scale(7).Move(21, -42), Ink.White);
    }

    private static void Crown(Pen pen)
    {
        Emboss(pen, Icons.Crown, Palette.Gold);
        pen.Fill(Motifs.Lozenge.Scale(10).Move(0, 7), Palette.Red);
        pen.Mirrored(() => pen.Fill(Shape.Circle(21, 11, 4), Palette.Blue));
    }

    private static void Padlock(Pen pen)
    {
        // The legs of the shackle end at -4, below the top of the body at -10, so the body painted
        // next hides their ends.
        Emboss(pen, Shape.Of("M-20,-4 V-21 A20,20 0 0 1 20,-21 V-4").Stroke(10), 0xC4CCD6);
        Emboss(pen, Shape.Box(-34, -10, 68, 55, 11), Palette.Gold);
        pen.Fill(Icons.Keyhole.Move(0, -1), 0x5E3A12);
    }

    private static void Medal(Pen pen)
    {
        pen.Mirrored(() => Emboss(pen, "M2,18 L16,48 22,37 34,39 21,10Z", 0xB4B4B4));
        // From here on the origin is the middle of the disc; the ribbons above were drawn around
        // the picture's own middle. The small star adds its shift and scale to this placement.
        using var centre = pen.At(0, -10);
        Emboss(pen, Shape.Star(20, 35, 32).Grow(2), 0xEEEEEE);
        pen.Fill(Shape.Circle(0, 0, 26), Ink.Vertical(-26, 26, 0xB8B8B8, 0xE2E2E2));
        pen.Line(Shape.Circle(0, 0, 26), Ink.White, 1.6f);
        using (pen.At(0, -1.5f, 0.46f))
            Star(pen, 0xF4F4F4);
    }
}
