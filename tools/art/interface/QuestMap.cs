/*
 * Paints a wide landscape and the markers that are placed on it. Country works from far to near:
 * sky, stars, two ridges, the castle, then seven hills, each with its own meadow before the next
 * hill covers its lower part. A single Random with a fixed seed is passed through all the scenery,
 * so runs repeat the same picture, but adding, removing or reordering a draw changes everything
 * painted after it. The markers are separate small images built from stacked discs and lines.
 */
namespace Solitaire.Art;

/// <summary>Draws the country that the daily quest crosses, and what lies on its path.</summary>
internal static class QuestMap
{
    // Wide enough to fill a landscape window at the height of a portrait one.
    private const int Width = 2880;
    /// <summary>
    /// Gives 1460, which is 20 beyond the visible half width of 1440, so the ends of the hills stay
    /// out of sight. Hillside spells out the same 1460 and has to change along with Width.
    /// </summary>
    private const int Edge = Width / 2 + 20;

    private const string Hillside =
        "M-1460,-30 C-1150,-70 -900,100 -620,20 S-260,50 -40,30 S330,-80 620,10 S1150,-70 1460,0";

    public static void Write()
    {
        using var folder = new ArtFolder("quest");
        folder.Add("map.jpg", Picture.Draw(Width, 1600, Country, halvings: 1));
        folder.Add("path_dot", 32, Shape.Circle(0, 0, 14));
        folder.Add("node", 192, pen =>
        {
            pen.Fill(Shape.Circle(0, 8, 82), Ink.Black.Alpha(0.3f), blur: 2);
            pen.Fill(Shape.Circle(0, 6, 82), 0xA8A8A8);
            pen.Fill(Shape.Circle(0, -3, 82), Ink.White);
            pen.Fill(Shape.Circle(0, -3, 70), Ink.Vertical(-73, 67, 0xCFCFCF, 0xEDEDED));
        });
        // Shares its centre at y = -3 with the upper discs of the node, so that it fits when laid
        // over it. The gilt line of 11 on the bronze one of 15 leaves 2 of bronze on either side.
        folder.Add("node_ring", 192, pen =>
        {
            var ring = Shape.Circle(0, -3, 78);
            pen.Line(ring, Palette.Bronze, 15);
            pen.Line(ring, Palette.Gilt(84), 11);
        });
        folder.Add("node_glow", 288, pen => pen.Fill(Shape.Circle(0, 0, 106), Ink.White, blur: 12));
    }

    private static void Country(Pen pen)
    {
        var random = new Random(5);
        pen.Flood(Ink.Vertical(-800, -380, 0x17405E, 0x3C7F94, 0xF3D3A0));
        Scenery.Stars(pen, random, SKRect.Create(-Edge, -800, 2 * Edge, 200), 150);
        pen.Fill(Scenery.Ridge(random, -470, 90), Ink.Vertical(-560, -380, 0x5C8CA0, 0x9DBDB0));
        pen.Fill(Scenery.Ridge(random, -425, 60), Ink.Vertical(-490, -330, 0x3F7C84, 0x7FAE98));
        // The castle is painted before the hills, so the nearest crest can hide its foot.
        using (pen.At(290, -415, 0.95f))
            Castle(pen);

        for (var hill = 0; hill < 7; hill++)
        {
            // The cast is needed because a bare number has no Mix method. The share runs from 0
            // for the farthest hill to 1 for the nearest.
            var colour = ((Ink)0x6DAE7C).Mix(0x1D6B4C, hill / 6f);
            // The gaps widen towards the viewer, which gives depth: hill 0 lies at -385, hill 1 at
            // -256, hill 2 at -109 and hill 6 at 659.
            var top = -385 + hill * (120 + hill * 9);
            // Odd hills are mirrored so that neighbours don't look alike.
            var crest = Shape.Of(Hillside).Scale(hill % 2 == 0 ? 1 : -1, 1).Move(0, top);
            // Mirroring makes the walk run from right to left, so the points are sorted by x;
            // otherwise the outline closed through the two bottom corners would cross itself.
            var points = crest.Walk(8).Select(stop => stop.Point).OrderBy(point => point.X).ToArray();
            // The lower corners at 820 lie below the picture's edge at 800, so the base of the
            // hill never shows.
            pen.Fill(Shape.Through([new(-Edge, 820), .. points, new(Edge, 820)]),
                Ink.Vertical(top - 30, top + 240, colour.Lighter(0.1f), colour.Darker(0.12f)));
            Meadow(pen, random, points, colour, 0.55f + hill * 0.15f);
        }

        pen.Grain(3, 3, 0.1f);
    }

    /// <summary>
    /// Scatters grass and trees below the crest, with feet picked from its points; GetItems may
    /// pick a point more than once. It also needs some points farther than 380 from the middle, as
    /// it throws when there is nothing to choose from.
    /// </summary>
    private static void Meadow(Pen pen, Random random, SKPoint[] crest, Ink colour, float scale)
    {
        foreach (var foot in random.GetItems(crest, 60))
        {
            using var tuft = pen.At(foot.X, foot.Y + random.Next(20, 130), scale);
            pen.Fill(Shape.Of("M0,0 Q-2,-7 -8,-11 M2,0 V-15 M4,0 Q6,-7 12,-10").Brush(2.4f), colour.Lighter(0.16f));
        }

        // Trees keep to the sides, leaving the middle to the path.
        var feet = random.GetItems([.. crest.Where(point => Math.Abs(point.X) > 380)], 34)
            .Select(point => point + new SKPoint(0, random.Next(8, 70))).OrderBy(point => point.Y);
        // Sorting by y paints nearer trees over farther ones. The query runs here, and the sort
        // draws all 34 random offsets before the first tree; enumerating it a second time would
        // give other positions.
        foreach (var foot in feet)
        {
            using var tree = pen.At(foot.X, foot.Y, scale * (0.75f + random.NextSingle() * 0.45f));
            Tree(pen, random.Next(3) == 0 ? Suit.Clubs : Suit.Spades, colour.Darker(0.16f + random.Next(12) / 100f));
        }
    }

    private static void Tree(Pen pen, Suit suit, Ink colour)
    {
        var crown = suit.Pip(80).Scale(suit == Suit.Spades ? 0.72f : 0.9f, 1).Move(0, -40);
        pen.Fill(Shape.Oval(5, 0, 26, 5), Ink.Black.Alpha(0.13f));
        pen.Fill(crown, colour);
        // The intersection keeps the part of the crown left of x = 0, where the light falls; the
        // shadow leans to the right to match.
        pen.Fill(crown & Shape.Box(-50, -90, 50, 90), colour.Mix(0xB6E08C, 0.2f));
    }

    private static void Castle(Pen pen)
    {
        pen.Fill(Shape.Box(-70, -52, 140, 70) | Shape.Of("M-70,-54 H70").Thread(Shape.CentredBox(8, 10), 14), 0xDDCDAE);
        // Towers listed later cover earlier ones. Each starts at its own top, and its wall is
        // height + 20 long, so they all end at y = 20 whatever their height.
        foreach (var (x, height) in new[] { (-30, 104), (34, 118), (0, 146), (-74, 74), (74, 74) })
        {
            using var tower = pen.At(x, -height);
            pen.Fill(Shape.Box(-15, 0, 30, height + 20), Ink.Linear(-15, 0, 15, 0, 0xFFF3D8, 0xCDBB9C));
            pen.Fill("M-20,1 Q-6,-18 0,-44 Q6,-18 20,1Z", Ink.Linear(-20, 0, 20, 0, 0xE0604E, 0xA23838));
            pen.Fill("M-1,-40 V-62 L20,-56 1,-50 V-40Z", Palette.Gold);
            pen.Fill(Shape.Box(-4, 14, 8, 16, 4), 0x4A5668);
        }

        pen.Fill(Shape.Box(-10, -26, 20, 50, 10), 0x5C3F30);
    }
}
