/*
 * Paints each background on a square that runs from -800 to 800 both ways, and saves it with a
 * miniature. A painter builds its picture in layers, so the order of its calls decides what shows.
 * Write runs the painters in parallel, which they allow by keeping any Random to themselves, with
 * a fixed seed that repeats the picture on every run. Nap and Vignette are shared finishes and
 * come last where they are used.
 */
namespace Solitaire.Art;

/// <summary>Draws the backgrounds: squares whose middle column and middle band each stand on their own.</summary>
internal static class Tables
{
    public const int FirstId = 1000;

    private const int Size = 1600;

    /// <summary>
    /// The position sets the folder number, from 1000 for GreenFelt to 1005 for Lagoon, so
    /// reordering the list would renumber the backgrounds.
    /// </summary>
    public static IReadOnlyList<Action<Pen>> All { get; } = [GreenFelt, BlueBaize, Walnut, Damask, Twilight, Lagoon];

    public static void Write() => Parallel.For(0, All.Count, index =>
    {
        using var folder = new ArtFolder($"backgrounds/{FirstId + index}");
        using var table = Picture.Draw(Size, Size, All[index], halvings: 0);
        const int size = PuzzlePieces.PictureSize;
        folder.Add("background.jpg", table);
        // The miniature is cut from the finished table, a square of 1200 that leaves out 200 at
        // the left and 300 at the top.
        folder.Add("miniature.jpg", Picture.Draw(size, size, halvings: 0, draw: pen => pen.Image(
            table, SKRect.Create(200, 300, 1200, 1200), Shape.CentredBox(size, size).Bounds)));
    });

    private static void GreenFelt(Pen pen)
    {
        pen.Flood(Ink.Radial(0, -120, 1200, 0x23894F, 0x1B7545, 0x0D4A2E));
        Nap(pen);
    }

    private static void BlueBaize(Pen pen)
    {
        pen.Flood(Ink.Radial(0, -120, 1200, 0x2A6AA6, 0x1F5389, 0x112E55));
        pen.Tile(Shape.Of("M0,-60 L44,0 0,60").Stroke(1.6f), Ink.White.Alpha(0.045f), 88, 60);
        // Half a tile of 88 sideways sets the quatrefoils between the lines, and the equal spacing
        // keeps both patterns in step.
        using (pen.At(44, 0))
            pen.Tile(Motifs.Quatrefoil.Scale(11), Ink.White.Alpha(0.05f), 88, 60);
        Nap(pen);
    }

    private static void Walnut(Pen pen)
    {
        const int plank = 200;
        var random = new Random(3);
        // Starting at -900 centres a plank on the picture, from -100 to 100; the first and last of
        // the nine are cut in half by the edges.
        for (var left = -900; left < Size / 2; left += plank)
        {
            // The clip lasts for one turn of the loop and cuts off the arches, which are wider
            // than a plank.
            using var inside = pen.Inside(Shape.Box(left, -Size / 2, plank, Size));
            pen.Flood(((Ink)0x6E4529).Mix(0x55321E, random.NextSingle()));
            pen.Grain(70, 900, 0.4f, left + 1000);
            pen.Grain(4, 240, 0.34f, left + 1001);
            Figuring(pen, random, left + random.Next(50, 150));
            pen.Grain(2, 14, 0.16f);
            pen.Fill(Shape.Box(left, -Size / 2, 3, Size), Ink.Black.Alpha(0.45f));
            pen.Fill(Shape.Box(left + 3, -Size / 2, 2, Size), Ink.White.Alpha(0.07f));
        }

        Vignette(pen);
    }

    /// <summary>The nested arches that a saw leaves when it cuts through growth rings.</summary>
    private static void Figuring(Pen pen, Random random, float middle)
    {
        var phase = random.NextSingle() * 2;
        // The legs of an arch drop 60 * 60 * 1.1 = 3960 below its tip, so tips far above the
        // picture still send lines through it.
        for (var tip = -3200f; tip < 800; tip += random.Next(50, 150))
        {
            // The sideways sway depends on height alone, so neighbouring arches bend together and
            // do not cross.
            var arch = Enumerable.Range(-60, 121).Select(i => new SKPoint(i * 2.6f, tip + i * i * 1.1f))
                .Select(point => point + new SKPoint(middle + 9 * float.SinPi(point.Y / 330 + phase), 0));
            pen.Line(Shape.Through(arch, closed: false), ((Ink)0x2A140A).Alpha(0.13f), random.Next(15, 40) / 10f);
        }
    }

    private static void Damask(Pen pen)
    {
        pen.Flood(Ink.Radial(0, -120, 1200, 0x862640, 0x6C1C35, 0x3C0F22));
        var thread = ((Ink)0xFFB0A0).Alpha(0.085f);
        // The curve ends 120 to the side, half a tile, and begins 170 up, a whole tile height, so
        // that it meets its neighbours.
        var ogee = Shape.Of("M0,-170 C0,-95 120,-85 120,0").Brush(7);
        var spray = Shape.Group(
            Motifs.Scroll.Scale(50).Brush(8).Move(6, 42),
            Motifs.Scroll.Scale(28, -30).Brush(6).Move(4, 36),
            Motifs.Leaf.Scale(17).Turn(36).Move(10, -44));
        var lily = Motifs.Lily.Scale(38).Move(0, -22);
        pen.Tile(240, 170, () =>
        {
            pen.Mirrored(() => pen.Fill(Shape.Group(ogee, spray), thread));
            // Lily and leaves stand on the axis, so they are filled once, outside the mirroring.
            pen.Fill(Shape.Group(lily, Motifs.Leaf.Scale(16).Move(0, -72), Motifs.Leaf.Scale(18).Move(0, 112)), thread);
        });
        Nap(pen);
    }

    private static void Twilight(Pen pen)
    {
        // Stars, ridges and firs share this sequence; an extra draw in one changes all that
        // follow.
        var random = new Random(11);
        pen.Flood(Ink.Vertical(-800, 330, 0x12163A, 0x232658, 0x45397A, 0x8A5586, 0xD48A82));
        Scenery.Stars(pen, random, SKRect.Create(-800, -800, 1600, 950), 420);
        pen.Fill(Shape.Circle(215, 20, 70), ((Ink)0xFFE3C4).Alpha(0.16f), blur: 40);
        // Cutting a slightly smaller disc, shifted up and left, out of the moon leaves a crescent
        // lit from the lower right.
        pen.Fill(Shape.Circle(215, 20, 40) - Shape.Circle(199, 8, 37), ((Ink)0xFFEBCF).Alpha(0.85f));
        // Ranges go from far to near, each lower, flatter and darker, and cover the feet of the
        // one behind.
        for (var range = 0; range < 5; range++)
        {
            var level = 230 + range * 95;
            var colour = ((Ink)0x65487F).Mix(0x141636, range / 4f);
            pen.Fill(Scenery.Ridge(random, level, 130 - range * 20),
                Ink.Vertical(level - 60, level + 170, colour, colour.Mix(0xB0708C, 0.3f - range * 0.06f)));
        }

        var fir = Scenery.Fir();
        // The share of Math.Abs(x) / 600 makes firs taller towards the sides, adding 1.33 to the
        // scale at the edge and nothing in the middle. Their feet lie at 815, below the picture.
        for (var x = -800; x < 800; x += random.Next(14, 40))
            pen.Fill(fir.Scale(0.7f + random.NextSingle() * 0.7f + Math.Abs(x) / 600f).Move(x, 815), 0x0C0E26);
        pen.Grain(2, 2, 0.07f);
    }

    private static void Lagoon(Pen pen)
    {
        var water = (Ink)0x147680;
        pen.Tile(160, 42, () =>
        {
            pen.Fill(Shape.Circle(0, 0, 82), Ink.Radial(0, 0, 82, water.Darker(0.16f), water.Lighter(0.03f)));
            // Gives five rings, of radius 80, 63, 46, 29 and 12, the outermost drawn stronger as
            // the rim.
            for (var radius = 80; radius > 10; radius -= 17)
                pen.Line(Shape.Circle(0, 0, radius), ((Ink)0xBFF5E6).Alpha(radius == 80 ? 0.15f : 0.07f), 2.4f);
        });
        // This wash has to stay translucent, as it lies over the scales and would otherwise hide
        // them.
        pen.Flood(Ink.Vertical(-800, 800, water.Alpha(0.8f), water.Alpha(0.35f), ((Ink)0x0C4668).Alpha(0.3f)));
        pen.Grain(2, 2, 0.12f);
        Vignette(pen);
    }

    private static void Nap(Pen pen)
    {
        pen.Grain(2.3f, 2.3f, 0.24f);
        // Different seeds keep the coarser layers from repeating the pattern of the fine one.
        pen.Grain(9, 7, 0.05f, seed: 2);
        pen.Grain(260, 260, 0.06f, seed: 3);
    }

    private static void Vignette(Pen pen) =>
        pen.Flood(Ink.Radial(0, -120, 1200, Ink.Black.Alpha(0), Ink.Black.Alpha(0.1f), Ink.Black.Alpha(0.45f)));
}
