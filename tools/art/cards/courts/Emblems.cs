/*
 * Paints each emblem from back to front around the grip at the origin, with negative y pointing
 * up. The long ones share Staff or Rod and the flowers share Stem, while Blade gives the weapon
 * heads their steel. Figure.DrawHand moves the pen to the grip, paints the emblem, and then covers
 * its lower part with sleeve and fingers, so a handle has to pass through the origin.
 */
namespace Solitaire.Art;

/// <summary>What the court figures hold; the origin is in the hand, and each reaches about 85 units up.</summary>
internal static class Emblems
{
    /// <summary>
    /// Fixed here and not taken from the costume, so staffs look alike in every deck.
    /// </summary>
    private static readonly Ink Wood = 0x9A6236;

    public static void Sword(Engraver engraver)
    {
        var costume = engraver.Costume;
        engraver.Flat("M-4.4,-12 L-3.8,-72 0,-84 3.8,-72 4.4,-12Z", costume.Steel);
        // Lightens only the left half, from x = -4.4 to 0, which makes the flat blade look ridged.
        // It has to follow the full blade, and the centre line then covers the join.
        engraver.Pen.Fill("M-4.4,-12 L-3.8,-72 0,-84 V-12Z", costume.Steel.Lighter(0.7f));
        engraver.Stroke("M0,-14 V-74", 0.6f);
        engraver.Part(Shape.Box(-2, -10, 4, 20), costume.Second);
        engraver.Part("M-12,-16 Q0,-11 12,-16 L12,-12.5 Q0,-7 -12,-12.5Z", costume.Gold);
        engraver.Pen.Mirrored(() => engraver.Bead(12.5f, -15, 2.4f, costume.Gold));
        engraver.Bead(0, -12, 2.6f, costume.Second);
    }

    public static void Sceptre(Engraver engraver)
    {
        Rod(engraver, -56);
        var gold = engraver.Costume.Gold;
        // Only the right half of the cross is written; Mirror completes it across x = 0. The orb
        // comes next and hides both the foot of the cross at -70 and the top of the rod at -56.
        engraver.Part(Shape.Of("M0,-84 L2.6,-84 1.2,-79.5 5.6,-81 5.6,-75.5 1.2,-77 2.4,-70 0,-70Z").Mirror(), gold);
        engraver.Bead(0, -63, 8.4f, engraver.Costume.Second);
        engraver.Flat(Shape.Of("M-8,-63.5 Q0,-60 8,-63.5 M0,-62 V-71").Stroke(1.8f), gold);
    }

    public static void Mace(Engraver engraver)
    {
        Rod(engraver, -58);
        engraver.Part(Suit.Clubs.Pip(23).Move(0, -69), engraver.Costume.Gold);
        // The beads sit in the middle of the three lobes. The club outline has its top lobe
        // centred near (0, -28), which at 23 / 100 and moved by -69 gives -75.4; the side lobes at
        // (27, 11) give 6.2 and -66.4. Change the pip's size or place and these must follow.
        foreach (var (x, y) in new[] { (0, -75.4f), (-6.2f, -66.4f), (6.2f, -66.4f) })
            engraver.Bead(x, y, 2.4f, engraver.Costume.Main);
    }

    public static void LilyWand(Engraver engraver)
    {
        Rod(engraver, -56);
        engraver.Part(Motifs.Lily.Scale(14).Move(0, -67), engraver.Costume.Gold);
        engraver.Bead(0, -64.5f, 2.2f, engraver.Costume.Second);
    }

    public static void Axe(Engraver engraver)
    {
        engraver.Pen.Mirrored(() => Blade(engraver, "M1,-69 C6,-69 9,-72 10,-78 C18,-70 18,-58 10,-50 " +
            "C9,-56 6,-59 1,-59Z"));
        // Painted after the blades, since its half width of 1.7 covers their inner edges at x = 1
        // and -1.
        Rod(engraver, -74);
        engraver.Gem(Suit.Diamonds.Pip(11).Move(0, -79), engraver.Costume.Main);
    }

    public static void Halberd(Engraver engraver)
    {
        Blade(engraver, "M0,-86 L3.6,-71 1.5,-66 H-1.5 L-3.6,-71Z");
        Blade(engraver, "M1,-63 C6,-63 9,-66 10,-71 C17,-64 17,-53 10,-46 C9,-51 6,-54 1,-54Z");
        Blade(engraver, "M-1,-62 Q-8,-62 -12,-55 Q-6,-57 -1,-55Z");
        // Its top at -66 meets the base of the spike, and its half width of 1.4 hides the inner
        // edges of axe and hook, so it must come after all three blades.
        Staff(engraver, -66);
        engraver.Lock("M-1,-44 Q-4,-38 -4.6,-32", "M1,-44 Q4,-38 4.6,-32", engraver.Costume.Main, 2);
        engraver.Bead(0, -44, 2.4f, engraver.Costume.Gold);
    }

    public static void Pennant(Engraver engraver)
    {
        var costume = engraver.Costume;
        engraver.Part("M0,-64 C7,-67 11,-60 18,-62 L13,-54 18,-45 C11,-43 7,-50 0,-47Z", costume.Second,
            () => engraver.Pen.Line("M0,-55.5 C7,-58.5 11,-52 18,-54", costume.Gold, 3));
        Staff(engraver, -68);
        // The spade, narrowed to two thirds, becomes a spearhead. Its foot reaches down to about
        // -66.5 and so covers the staff's top at -68.
        Blade(engraver, Suit.Spades.Pip(19).Scale(0.66f, 1).Move(0, -76));
    }

    public static void Arrow(Engraver engraver)
    {
        engraver.Pen.Mirrored(() => engraver.Part("M1,-18 L6,-13 V-28 L1,-35Z", engraver.Costume.Second,
            () => engraver.Stroke("M1,-23 L6,-18 M1,-28 L6,-23", 0.6f)));
        Staff(engraver, -68);
        Blade(engraver, "M0,-85 C3,-78 7,-70 7.5,-62 L0,-67 -7.5,-62 C-7,-70 -3,-78 0,-85Z");
    }

    public static void Quill(Engraver engraver)
    {
        var costume = engraver.Costume;
        // The barbs are threaded on this curve and the shaft is brushed along it, so both bend
        // together when it changes.
        Shape spine = "M0,10 C-1,-20 -1,-50 9,-80";
        engraver.Part("M-.5,-16 C-14,-36 -10,-66 9,-82 C15,-60 13,-34 -.5,-16Z", costume.Gold, () =>
        {
            // Part clips its pattern to the feather, so this large circle colours only the tip.
            engraver.Pen.Fill(Shape.Circle(8, -76, 17), costume.Main);
            engraver.Stroke(spine.Thread("M8,-11 L0,0 8,11", 4.6f), 0.45f);
        });
        engraver.Flat(spine.Brush(1.6f), costume.Linen);
    }

    public static void Rose(Engraver engraver)
    {
        Stem(engraver);
        var red = engraver.Costume.Main;
        // Stays in force to the end of the method, so everything below is drawn around the
        // flower's centre, just above the stem's end at (2, -54).
        using var bloom = engraver.Pen.At(2, -60);
        engraver.Flat(Motifs.Leaf.Scale(7.4f).Turn(36).Around(5), engraver.Costume.Leaf);
        Shape petal = "M0,0 C-10,-6 -7,-14 0,-11.6 C7,-14 10,-6 0,0Z";
        var fine = engraver.ForScale(1.3f);
        engraver.Pen.Around(5, () => fine.Part(petal, red));
        // Five petals stand 72 degrees apart, so a turn of 36 puts the inner ring over the gaps of
        // the outer one.
        engraver.Pen.Around(5, () => fine.Part(petal.Scale(0.6f).Turn(36), red.Lighter(0.42f)));
        engraver.Bead(0, 0, 2.6f, engraver.Costume.Gold);
    }

    public static void Daisy(Engraver engraver)
    {
        Stem(engraver);
        using var bloom = engraver.Pen.At(2, -61);
        engraver.Pen.Around(12, () => engraver.ForScale(1.4f).Flat(Shape.Oval(0, -8, 2.3f, 5), engraver.Costume.Linen));
        engraver.Bead(0, 0, 4.2f, engraver.Costume.Gold);
    }

    public static void Tulip(Engraver engraver)
    {
        Stem(engraver);
        using var bloom = engraver.Pen.At(2, -52, turn: 5);
        engraver.Part(Motifs.Leaf.Scale(15, 12), engraver.Costume.Gold);
        // The petal starts at x = -1, so the two mirrored halves overlap in the middle and leave
        // no slit.
        engraver.Pen.Mirrored(() =>
            engraver.Part("M-1,0 C10,2 11,-10 9,-15 Q8.6,-19 11,-22 C2,-20 -3,-10 -1,0Z", engraver.Costume.Main));
    }

    private static void Blade(Engraver engraver, Shape blade) =>
        engraver.Part(blade, engraver.Costume.Steel.Lighter(0.2f));

    /// <summary>
    /// The height is measured from the top, which keeps the lower end at y = 14: a top of -66 gives
    /// 80 units.
    /// </summary>
    private static void Staff(Engraver engraver, float top) =>
        engraver.Part(Shape.Box(-1.4f, top, 2.8f, 14 - top), Wood);

    /// <summary>
    /// The lower end stays at y = 12. The rings have fixed places up to -53, so the top must lie
    /// above that, as -56, -58 and -74 do.
    /// </summary>
    private static void Rod(Engraver engraver, float top)
    {
        engraver.Part(Shape.Box(-1.7f, top, 3.4f, 12 - top), engraver.Costume.Gold);
        foreach (var y in new[] { -15, -34, -53 })
            engraver.Gem(Shape.Oval(0, y, 3.6f, 2.2f), engraver.Costume.Gold);
    }

    private static void Stem(Engraver engraver)
    {
        var green = engraver.Costume.Leaf;
        engraver.Flat(Shape.Of("M0,10 C1,-14 -4,-30 2,-54").Stroke(1.4f), green);
        engraver.Part(Motifs.Leaf.Scale(9).Turn(44).Move(-0.5f, -22), green);
        engraver.Part(Motifs.Leaf.Scale(7.5f).Turn(-40).Move(-1, -31), green);
    }
}
