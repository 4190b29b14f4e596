/*
 * Paints six card backs, each a method that a Deck holds as its Back and that CardPainter calls
 * inside the card's outline. Ground comes first: it floods the margin, fills Field and returns a
 * clip that the design keeps until it ends, so patterns may run over the edge. Later shapes cover
 * earlier ones, so a background pattern has to precede the medallions of Cartouche. Flower also
 * serves NumberPicture.
 */
namespace Solitaire.Art;

/// <summary>The designs on the backs of the cards.</summary>
internal static class Backs
{
    private static Shape Field => Shape.CentredBox(145, 258, 6);

    public static void Rosette(Pen pen)
    {
        Ink red = 0xB51D30, lace = 0xFFF1E2;
        using var field = Ground(pen, 0xFFFEFB, red);
        // The clip is 1 smaller than Border's inner frame, so the lace net stops at that frame.
        using (pen.Inside(Shape.CentredBox(119, 232, 3)))
        {
            pen.Tile(Shape.Circle(0, 0, 8.5f).Stroke(0.7f), lace.Alpha(0.55f), 17, 8.5f);
            pen.Tile(Motifs.Dot.Scale(1.1f), lace.Alpha(0.8f), 17, 8.5f);
        }

        Border(pen, lace, Motifs.Lozenge.Turn(90).Scale(3.4f), 8);
        pen.Around(2, () =>
        {
            using var end = pen.At(0, -76);
            Shape shield = "M0,-32 C10,-20 27,-18 27,0 C27,18 10,20 0,32 C-10,20 -27,18 -27,0 C-27,-18 -10,-20 0,-32Z";
            Cartouche(pen, shield, red, lace);
            pen.Fill(Motifs.Lily.Scale(17), lace);
        });
        Cartouche(pen, Shape.Star(24, 46, 43).Grow(1.5f), red, lace);
        pen.Line(Shape.Oval(0, -23, 8, 15).Around(24), lace.Alpha(0.9f), 0.6f);
        Cartouche(pen, Shape.Circle(0, 0, 16), red, lace);
        pen.Fill(Motifs.Leaf.Scale(4.4f, 5.6f).Around(8), lace);
    }

    public static void Lattice(Pen pen)
    {
        Ink blue = 0x1D4FA6, pale = 0xDCEBFF;
        using var field = Ground(pen, Ink.White, blue);
        using (pen.Inside(Shape.CentredBox(131, 244, 3)))
        {
            // The steps are a quarter of 131 and a tenth of 244, so whole repeats span the panel.
            pen.Tile(Motifs.Lozenge.Scale(19.5f), blue.Lighter(0.16f), 32.75f, 24.4f);
            pen.Tile(Motifs.Sparkle.Scale(5, 7), pale, 32.75f, 24.4f);
        }

        pen.Line(Shape.CentredBox(133, 246, 3), pale, 2);
        Cartouche(pen, Motifs.Lozenge.Scale(70, 73), blue.Darker(0.2f), pale);
        pen.Fill(Shape.Star(8, 27, 11), pale);
        // Each triangle covers one half of a point of the star, from the centre out to 27 and back
        // to the notch near radius 11, so the points look faceted.
        pen.Fill(Shape.Of("M0,0 V-27 L4.2,-10.2Z").Around(8), blue.Lighter(0.45f));
    }

    public static void Harlequin(Pen pen)
    {
        Ink navy = 0x1C2550, cream = 0xFFF6E4;
        Ink[] colours = [0x1E9A68, 0xF4901E, 0x3C62B8, 0xDE3448];
        using var field = Ground(pen, 0xFFFEFB, navy);
        // The steps of 36.25 and 25.8 are a quarter of Field's width and a tenth of its height, so
        // lozenges sit centred on its edges and the loops run past them for the clip to cut.
        for (var row = -6; row <= 6; row++)
        {
            for (var column = -3; column <= 2; column++)
            {
                // Odd rows shift by half a column; row & 1 is 1 for negative odd rows too, where
                // row % 2 would give -1.
                using var cell = pen.At((column + (row & 1) * 0.5f) * 36.25f, row * 25.8f);
                // The mask keeps the index within 0 to 3 for negative sums: row -6, column -3
                // gives -6 & 3 = 2.
                var colour = (row & 1) == 0 ? colours[(column + row / 2) & 3] : navy.Lighter(0.08f);
                pen.Fill(Motifs.Lozenge.Scale(23.6f, 23.6f), colour);
                pen.Fill("M0,-23.6 L16.5,0 0,23.6Z", navy.Alpha(0.16f));
            }
        }

        // Field's clip cuts off the outer half of this line, leaving a band 6 wide.
        pen.Line(Field, navy, 12);
        pen.Line(Shape.CentredBox(135, 248, 3), cream, 1.2f);
        Cartouche(pen, Shape.Circle(0, 0, 43), cream, navy);
        // A suit's number is both its quarter turn and its index in colours, so the palette's
        // order must follow the suits' numbers.
        foreach (var suit in Pips.Suits)
            pen.Fill(suit.Pip(25).Move(0, -21).Turn((int)suit * 90), colours[(int)suit].Darker(0.08f));
    }

    public static void Arabesque(Pen pen)
    {
        Ink green = 0x25473C, gold = 0xDDB968;
        using var field = Ground(pen, 0xF7EBCF, green);
        Border(pen, gold, Motifs.Dot.Scale(1.6f), 6);
        // One quarter of the ornament, the top right; Mirrored adds the left side and Around the
        // lower half.
        var vine = Shape.Group(
            Motifs.Scroll.Scale(31, 34).Move(1, -42).Brush(3.2f),
            Motifs.Scroll.Scale(-20, 22).Turn(8).Move(53, -80).Brush(2.6f),
            Motifs.Scroll.Scale(16, 17).Turn(-100).Flip().Move(34, -2).Brush(2.4f),
            Shape.Of("M30,-34 C52,-42 58,-62 53,-82").Brush(2.4f),
            Shape.Of("M30,-34 C50,-42 56,-60 53,-78").Thread(Motifs.Leaf.Scale(4.4f).Turn(130), 11),
            Motifs.Leaf.Scale(6).Turn(-8).Move(13, -72),
            Motifs.Quatrefoil.Scale(6).Turn(45).Move(50, -107));
        pen.Around(2, () =>
        {
            pen.Mirrored(() => pen.Fill(vine, gold));
            pen.Fill(Motifs.Lily.Scale(14).Move(0, -97), gold);
            pen.Fill(Motifs.Leaf.Scale(6, 11).Move(0, -58), gold);
        });
        Cartouche(pen, Shape.Oval(0, 0, 30, 39), 0x8E2A22, gold);
        pen.Fill(Motifs.Leaf.Scale(9, 11).Around(4), gold);
        pen.Fill(Motifs.Leaf.Scale(4, 6).Move(0, -6).Turn(45).Around(4), gold);
        pen.Fill(Motifs.Dot.Scale(3), 0x8E2A22);
    }

    public static void Sun(Pen pen)
    {
        Ink indigo = 0x43308C, gold = 0xEBCB78;
        using var field = Ground(pen, 0x2A2060, indigo);
        // The rays start at 40, under the medallion of radius 50, and run to 150, beyond the
        // panel's corners at about 138, so the clip trims them to its edge.
        using (pen.Inside(Shape.CentredBox(131, 244, 3)))
            pen.Fill(Shape.Of("M0,-40 L-2.4,-150 H2.4Z").Around(40), gold.Alpha(0.5f));
        pen.Line(Shape.CentredBox(142, 255, 5), gold, 2.4f);
        pen.Line(Shape.CentredBox(131, 244, 3), gold, 0.9f);
        pen.Around(2, () =>
        {
            using var end = pen.At(0, -90);
            Cartouche(pen, Shape.Circle(0, 0, 21), indigo.Darker(0.4f), gold);
            // Taking away a circle moved up by 5.5 leaves a crescent, 7.5 thick at the bottom and
            // open at the top, where the sparkle sits.
            pen.Fill(Shape.Circle(0, 0, 13) - Shape.Circle(0, -5.5f, 11), gold);
            pen.Fill(Motifs.Sparkle.Scale(6).Move(0, -5), gold);
        });
        Cartouche(pen, Shape.Circle(0, 0, 50), indigo.Darker(0.4f), gold);
        pen.Fill(Shape.Of("M-4,-19 C-8,-28 3,-30 0,-39 C8,-31 1,-27 4,-19Z").Turn(22.5f).Around(8), gold.Darker(0.12f));
        pen.Fill(Shape.Of("M-4.6,-20 L0,-43 4.6,-20Z").Around(8), gold);
        pen.Fill(Shape.Circle(0, 0, 17), Ink.Radial(-5, -6, 26, gold.Lighter(0.5f), gold.Darker(0.1f)));
        pen.Fill(Motifs.Sparkle.Scale(11), indigo);
    }

    public static void Branch(Pen pen)
    {
        using var field = Ground(pen, 0xFFF6F4, 0x4E9E9C);
        pen.Tile(Shape.Of("M-10,0 A10,10 0 0 1 10,0").Stroke(0.7f), Ink.White.Alpha(0.2f), 20, 10);
        pen.Fill(Shape.Circle(0, 0, 44), 0xFFF0D8);
        pen.Line(Shape.CentredBox(135, 248, 3), 0xFFF0D8, 1.2f);
        (int X, int Y, int Size)[] flowers =
            [(-38, -92, 17), (-4, -70, 13), (36, -98, 14), (-44, -46, 13), (22, -36, 17), (50, -64, 9), (-12, -108, 8)];
        pen.Around(2, () =>
        {
            pen.Fill(Shape.Of("M-110,-140 C-50,-96 -22,-92 -4,-68 S20,-40 40,-18").Brush(6.5f), 0x4A2C38);
            Shape twigs = "M-30,-90 C0,-84 20,-92 54,-110 M-52,-102 C-40,-76 -52,-56 -38,-24 M-8,-72 Q24,-56 56,-66";
            pen.Fill(twigs.Brush(3), 0x4A2C38);
            foreach (var (x, y, size) in flowers)
            {
                // The size scales a flower of radius one, and x * 7 gives each its own turn: -38
                // becomes -266 degrees.
                using (pen.At(x, y, size, x * 7))
                    Flower(pen, size > 13 ? 0xFBB4C8 : 0xFFD9E2);
            }
        });
    }

    /// <summary>A five-petalled blossom of radius one.</summary>
    public static void Flower(Pen pen, Ink colour)
    {
        // The path below is drawn in hundredths, so that a caller's scale is the radius.
        using var enlarged = pen.At(0, 0, 0.01f);
        var petals = Shape.Of("M0,0 C-58,-34 -48,-92 -14,-100 L0,-88 14,-100 C48,-92 58,-34 0,0Z").Around(5);
        pen.Line(petals, colour.Darker(0.28f), 8);
        pen.Fill(petals, Ink.Radial(0, 0, 100, colour.Mix(0xC8306A, 0.5f), colour, colour.Lighter(0.5f)));
        // 36 degrees is half the step between petals, so the dots fall between them.
        pen.Fill(Shape.Circle(0, -32, 6).Turn(36).Around(5), 0xFFF3C8);
        pen.Fill(Shape.Circle(0, 0, 14), 0xFFD873);
    }

    /// <summary>
    /// The caller must hold the result in a using until the design is done, since disposing it ends
    /// the clip.
    /// </summary>
    private static IDisposable Ground(Pen pen, Ink margin, Ink colour)
    {
        pen.Flood(margin);
        pen.Fill(Field, Ink.Radial(0, 0, 160, colour.Lighter(0.07f), colour, colour.Darker(0.16f)));
        return pen.Inside(Field);
    }

    /// <summary>
    /// Motifs are threaded along the top and right sides only, midway between the two frames; the
    /// half turn supplies the other two sides.
    /// </summary>
    private static void Border(Pen pen, Ink colour, Shape motif, float step)
    {
        pen.Line(Shape.CentredBox(139, 252, 4), colour, 0.9f);
        pen.Line(Shape.CentredBox(120, 233, 3), colour, 1.4f);
        pen.Around(2, () =>
        {
            pen.Fill(Shape.Of("M-60,-121.4 H60").Thread(motif, step), colour);
            pen.Fill(Shape.Of("M64.9,-116 V116").Thread(motif, step), colour);
            pen.Mirrored(() => pen.Fill(Shape.Circle(64.9f, -121.4f, 2.2f), colour));
        });
    }

    /// <summary>
    /// The first line reaches 3 beyond the shape and clears a gap in the pattern behind. It must
    /// stay first, or it would hide the rim.
    /// </summary>
    private static void Cartouche(Pen pen, Shape shape, Ink ground, Ink rim)
    {
        pen.Line(shape, ground, 6);
        pen.Fill(shape, ground);
        pen.Line(shape, rim, 1.8f);
        pen.Line(shape.Grow(-3.4f), rim, 0.6f);
    }
}
