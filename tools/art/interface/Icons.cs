/*
 * Builds icons by set algebra on shapes: | joins, - cuts away, and strokes are turned into areas
 * first so that they can take part. The four tables map a file name to a shape on the grid, and
 * Write joins the tables, scales the shapes to pixels and adds them to one folder, followed by the
 * suits. Parts such as Card, Speaker and Play are shared between entries, and Rewards paints some
 * of the public shapes in colour. In these expressions - binds tighter than |, so a cut applies
 * only to the terms before it, and parts joined later stay whole.
 */
using static Solitaire.Art.Shape;

namespace Solitaire.Art;

/// <summary>Draws the white icons, designed on a grid that runs from -50 to 50.</summary>
internal static class Icons
{
    private const int Size = 128;

    public static Shape Tick => Line("M-32,3 L-11,24 33,-23", 14);

    /// <summary>
    /// A five-pointed star of radius 42 reaches 42 up but only 42 × cos 36°, about 34, down. Moving
    /// it down by 4 makes both 38, which centres it. Its middle is therefore at (0, 4), and code
    /// that paints on top of the star has to start from there.
    /// </summary>
    public static Shape Star => Shape.Star(5, 42, 20).Move(0, 4).Grow(4);

    public static Shape Flame =>
        "M-2,-47 C20,-36 22,-18 17,-6 C23,-8 26,-14 27,-20 C44,6 38,46 0,46 C-26,46 -38,26 -34,6 " +
        "C-30,-14 -4,-20 -2,-47Z";

    public static Shape FlameCore => "M1,2 C4,14 17,18 16,29 C15,42 -15,43 -16,29 C-17,18 -4,14 1,2Z";

    /// <summary>
    /// The box spans -40 to 24 across and -24 to 40 down. Knobs sit on its top and right edges, and
    /// holes are cut into its left and bottom edges after the union, so the cuts go through the
    /// finished body.
    /// </summary>
    public static Shape Puzzle =>
        (Box(-40, -24, 64, 64, 7) | Circle(-8, -33, 12.5f) | Circle(33, 8, 12.5f))
        - Circle(-32, 8, 11) - Circle(-8, 32, 11);

    public static Shape Crown => Of("M-33,22 L-40,-18 -17,-1 0,-30 17,-1 40,-18 33,22Z").Grow(2) | Circle(0, -34, 7)
        | Circle(-41, -21, 6) | Circle(41, -21, 6) | Box(-35, 29, 70, 10, 4);

    public static Shape Keyhole => Circle(0, 12, 7) | Box(-3.5f, 12, 7, 19, 3.5f);

    public static Shape Recycle =>
        (Line("M-35,-5 A35,35 0 0 1 24,-26", 10) | Of("M37,-36 L36,-9 11,-15Z").Grow(2)).Around(2);

    /// <summary>
    /// Points to the right; the other directions in Navigation are quarter turns of it. Since y
    /// grows downwards, a turn of 90 makes it point down.
    /// </summary>
    private static Shape Chevron => Line("M-14,-32 L18,0 -14,32", 13);

    private static Shape Card => CentredBox(46, 66, 7);

    private static Shape Speaker => Of("M-42,-12 H-27 L-6,-31 V31 L-27,12 H-42Z").Grow(3);

    private static Shape Play => Of("M-22,-32 L34,0 -22,32Z").Grow(6);

    /// <summary>
    /// The window is cut from the page before the two binding strokes are joined on. It spans -32
    /// to 32 across and -12 to 35 down, and whatever an icon adds inside it must fit that space.
    /// </summary>
    private static Shape Calendar => Box(-40, -35, 80, 78, 11) - Box(-32, -12, 64, 47, 4)
        | Line("M-20,-43 V-30 M20,-43 V-30");

    private static Shape Shield =>
        "M0,-46 C12,-38 25,-35 38,-34 C40,8 30,32 0,47 C-30,32 -40,8 -38,-34 C-25,-35 -12,-38 0,-46Z";

    /// <summary>
    /// Marks cut from a tilted card repeat the card's own Turn and Move, as in new_game and
    /// draw_three; change both together or the mark slides off its card. The gear joins eight
    /// teeth, 45 degrees apart, to a disc and cuts the hub last, so that no tooth can fill it. The
    /// getter builds a new dictionary on each access.
    /// </summary>
    private static Dictionary<string, Shape> Game => new()
    {
        ["new_game"] = Over(Card.Scale(1.1f).Turn(-14).Move(-15, -1),
            Card.Scale(1.16f).Turn(8).Move(13, 2)) - Line("M-14,0 H14 M0,-14 V14", 8).Turn(8).Move(13, 2),
        ["undo"] = Line("M-20,-17 H12 A26,26 0 0 1 12,35 H-18", 11) | Of("M-42,-17 L-17,-38 V4Z").Grow(2),
        ["hint"] = Of("M-14,20 C-14,6 -30,2 -30,-17 A30,30 0 0 1 30,-17 C30,2 14,6 14,20Z")
            - Line("M-18,-17 A18,18 0 0 1 -3,-35", 5) | Line("M-11,30 H11 M-6,42 H6", 8),
        ["auto_complete"] = Line("M-36,38 L5,-3", 12) | Motifs.Sparkle.Scale(27).Move(19, -19).Grow(1.5f)
            | Motifs.Sparkle.Scale(14).Move(-22, -28).Grow(1) | Motifs.Sparkle.Scale(12).Move(31, 24).Grow(1),
        ["settings"] = Enumerable.Range(0, 8).Select(i => Of("M-9,-28 L-5,-43 H5 L9,-28Z").Grow(2).Turn(i * 45))
            .Aggregate(Circle(0, 0, 33), (gear, tooth) => gear | tooth) - Circle(0, 0, 15),
        ["themes"] = Of("M0,-43 C26,-43 46,-26 46,-4 C46,12 35,18 22,17 C8,16 6,24 10,30 C14,38 8,44 -2,44 " +
            "C-28,44 -46,24 -46,0 C-46,-24 -26,-43 0,-43Z")
            - Circle(-27, 5, 7.5f) - Circle(-19, -19, 7.5f) - Circle(5, -26, 7.5f) - Circle(26, -10, 7.5f),
        ["daily_quest"] = Calendar | Star.Scale(0.42f).Move(0, 11),
        ["previous_card"] = Card.Scale(1.3f) - Line("M15,0 H-14 M-2,-14 L-16,0 -2,14", 8),
        ["draw_one"] = Card.Scale(1.25f) - Suit.Spades.Pip(36),
        ["draw_three"] = Over(Over(Card.Turn(-18).Move(-19, 2), Card.Move(0, -3)), Card.Turn(18).Move(19, 2))
            - Suit.Spades.Pip(28).Turn(18).Move(19, 2),
        ["restart"] = Line("M33,14 A35,35 0 1 1 22,-26", 11) | Of("M38,-38 L37,-8 9,-14Z").Grow(2),
        ["recycle"] = Recycle,
        ["moves"] = Line("M-34,-20 H34 M18,-36 L35,-20 18,-4").Around(2),
        ["hand"] = Line("M-19,8 V-31 M-3,0 V-40 M13,0 V-35 M29,10 V-21", 12.5f) | Line("M-39,4 L-20,30", 13)
            | Of("M-25.2,0 H35.2 V16 C35,36 24,46 5,46 C-10,46 -18,42 -25.2,32Z"),
    };

    private static Dictionary<string, Shape> Navigation => new()
    {
        ["close"] = Line("M-28,-28 L28,28 M28,-28 L-28,28", 13),
        ["back"] = Line("M36,0 H-34 M-6,-30 L-36,0 -6,30", 12),
        ["chevron_right"] = Chevron,
        ["chevron_down"] = Chevron.Turn(90),
        ["chevron_left"] = Chevron.Turn(180),
        ["chevron_up"] = Chevron.Turn(270),
        ["play"] = Play,
        ["pause"] = Box(-30, -36, 22, 72, 6) | Box(8, -36, 22, 72, 6),
        ["plus"] = Line("M-32,0 H32 M0,-32 V32", 13),
        ["menu"] = Line("M-34,-26 H34 M-34,0 H34 M-34,26 H34", 11),
        ["tick"] = Tick,
        ["info"] = Circle(0, 0, 44) - Line("M0,-3 V23", 11) - Circle(0, -21, 7),
        ["help"] = Circle(0, 0, 44) - Line("M-14,-13 C-13,-31 15,-30 15,-13 C15,-2 0,-3 0,8") - Circle(0, 25, 6),
        ["warning"] = Of("M0,-35 L40,34 H-40Z").Grow(6) - Line("M0,-14 V10") - Circle(0, 26, 5.5f),
        ["download"] = Line("M0,-38 V14 M-22,-6 L0,16 22,-6 M-36,22 V38 H36 V22", 10),
    };

    /// <summary>
    /// The six day squares of the calendar come from i % 3 for the column and i / 3 for the row: i
    /// = 4 gives column 1, row 1, so its box starts at (-6, 15). The stripes on the video clapper
    /// are one slanted shape threaded along a line at a spacing of 22.
    /// </summary>
    private static Dictionary<string, Shape> Settings => new()
    {
        ["video"] = Box(-42, -16, 84, 58, 8) - Play.Scale(0.42f).Move(0, 13)
            | Box(-42, -40, 84, 19, 5) - Of("M-48,-30 H42").Thread(Of("M2,-12 h9 l-13,24 h-9Z"), 22),
        ["sound"] = Speaker | Line("M12,-14 Q23,0 12,14 M27,-29 Q52,0 27,29", 8),
        ["sound_off"] = Speaker | Line("M14,-14 L42,14 M42,-14 L14,14", 8),
        ["music"] = Line("M-13,28 V-28 M33,19 V-37", 8) | Of("M-17,-32 L37,-43 V-23 L-17,-12Z")
            | Oval(-25, 29, 16, 13) | Oval(21, 20, 16, 13),
        ["bell"] = Of("M-35,23 C-24,12 -27,0 -25,-12 C-21,-42 21,-42 25,-12 C27,0 24,12 35,23Z").Grow(3)
            | Circle(0, -39, 7) | Of("M-12,33 A12,12 0 0 0 12,33Z"),
        ["vibration"] = CentredBox(40, 76, 7).Stroke(8) | Line("M-35,-18 V18 M35,-18 V18 M-46,-8 V8 M46,-8 V8", 6),
        ["shield"] = Shield - Tick.Scale(0.56f).Move(0, -2),
        ["globe"] = Circle(0, 0, 40).Stroke(7) | Oval(0, 0, 18, 40).Stroke(6) | Line("M-36,-14 H36 M-36,14 H36", 6),
        ["mail"] = CentredBox(88, 66, 10) - Line("M-32,-19 L0,6 32,-19", 7),
        ["document"] = Of("M-28,-40 H10 L28,-21 V40 H-28Z").Grow(5) - Line("M-16,-8 H16 M-16,8 H16 M-16,24 H4", 6),
        ["clock"] = Circle(0, 0, 39).Stroke(9) | Line("M0,-22 V1 L16,12"),
        ["calendar"] = Calendar
            | Group(Enumerable.Range(0, 6).Select(i => Box(i % 3 * 18 - 24, i / 3 * 18 - 3, 12, 12, 3))),
        ["statistics"] = Box(-40, 2, 22, 38, 5) | Box(-11, -40, 22, 80, 5) | Box(18, -18, 22, 58, 5),
    };

    /// <summary>
    /// Outlines and inner details are holes, so the background shows through them. star_outline
    /// subtracts a star shrunk by 7, which leaves a rim about 7 wide. In padlock the keyhole is cut
    /// before the shackle is joined, so it affects the body alone.
    /// </summary>
    private static Dictionary<string, Shape> Prizes => new()
    {
        ["star"] = Star,
        ["star_outline"] = Star - Star.Grow(-7),
        ["crown"] = Crown,
        ["flame"] = Flame - FlameCore,
        ["puzzle"] = Puzzle,
        ["padlock"] = Box(-34, -10, 68, 55, 10) - Keyhole | Line("M-20,-8 V-20 A20,20 0 0 1 20,-20 V-8", 10),
        ["trophy"] = Of("M-27,-42 H27 V-16 C27,2 16,10 6,13 V30 H-6 V13 C-16,10 -27,2 -27,-16Z")
            | Box(-23, 30, 46, 13, 4) | Line("M26,-31 H42 C43,-12 34,-3 20,-1", 7).Mirror(),
        ["medal"] = Over(Of("M-32,-46 H-12 L12,-8 -6,0Z").Mirror(), Circle(0, 16, 30)) - Star.Scale(0.42f).Move(0, 15),
    };

    public static void Write()
    {
        using var folder = new ArtFolder("icons");
        // The scale is 128 / 100 = 1.28, which puts the grid's edge at 50 on pixel 64, the edge of
        // the picture. Concat keeps pairs with equal names from different tables, whereas a key
        // repeated within one table replaces the earlier shape.
        foreach (var (name, shape) in Game.Concat(Navigation).Concat(Settings).Concat(Prizes))
            folder.Add(name, Size, shape.Scale(Size / 100f));
        // Pips are asked for directly in pixels, 128 × 0.88 or about 113, so they must not go
        // through the 1.28 scale as well.
        foreach (var suit in Pips.Suits)
            folder.Add(suit.Name, Size, suit.Pip(Size * 0.88f));
    }

    /// <summary>
    /// Returns the stroked area instead of a bare curve, because the | and - operators of the icons
    /// work on areas. Scaling the result later also scales its width.
    /// </summary>
    private static Shape Line(Shape curve, float width = 9) => curve.Stroke(width);

    /// <summary>
    /// Cuts a copy of the front shape, grown by 4.5, out of the one behind before joining the two.
    /// Without that gap, overlapping shapes of one colour would merge into a single blot. Calls
    /// nest from back to front, as draw_three shows.
    /// </summary>
    private static Shape Over(Shape behind, Shape inFront) => behind - inFront.Grow(4.5f) | inFront;
}
