/*
 * Paints the queen's share of a court figure, with the sitter's suit choosing the hairstyle, the
 * backdrop and the tiara. Diamonds and Spades wear their hair up before a standing collar; Hearts
 * and Clubs wear it long under a veil. The backdrop, back hair and head steps test the same
 * WearsHairUp, which keeps those choices in agreement. Later shapes cover earlier ones, so the
 * order of calls within a method is the layering. Many symmetrical parts are written for the right
 * half and repeated by Pen.Mirrored.
 */
namespace Solitaire.Art;

/// <summary>A queen in a tiara and a gown, with a veil or a standing lace collar.</summary>
internal sealed class Queen(Engraver engraver, Sitter sitter) : Figure(engraver, sitter)
{
    private bool WearsHairUp => Sitter.Suit is Suit.Diamonds or Suit.Spades;

    protected override void DrawBackdrop()
    {
        if (WearsHairUp)
            Pen.Mirrored(DrawCollar);
        else
            Pen.Mirrored(DrawVeil);
    }

    protected override void DrawBackHair()
    {
        if (WearsHairUp)
        {
            // Each chevron is 12 wide, the same as the column step, so neighbours in a row meet,
            // and Pen.Tile shifts odd rows by 6. The hair oval painted next overlaps the inner
            // side of this one.
            Head.Part(Shape.Oval(46, 12, 24, 30), Costume.Main, () =>
                Pen.Tile(Shape.Of("M-6,0 L0,-7 6,0").Stroke(1.8f), Costume.Gold, 12, 7));
            Head.Part(Shape.Oval(4, -14, 52, 48), Sitter.Hair);
            return;
        }

        var shaded = Sitter.Hair.Darker(0.12f);
        Head.Lock("M0,-56 C0,0 0,40 0,96", "M-34,-52 C-66,-26 -48,6 -58,30 S-52,70 -62,96", shaded, 7);
        Head.Lock("M0,-56 C0,0 0,40 0,96", "M42,-52 C76,-26 60,6 70,30 S64,70 74,96", shaded, 8);
    }

    protected override void DrawClothes()
    {
        Body.Part("M-28,-30 C-20,-20 -8,-22 0,-18 C8,-22 20,-20 28,-30 L30,70 H-30Z", Costume.Main, () =>
        {
            Brocade(Costume.Main.Lighter(0.3f));
            Body.Part("M-15,-24 H15 L5,46 H-5Z", Costume.Gold, () => Trellis(Costume.Gold.Darker(0.55f), 5.5f));
        });
        Body.Braid("M-26,-29 C-18,-20 -8,-23 0,-19 C8,-23 18,-20 26,-29", 3.6f,
            Costume.Linen, Motifs.Dot, Costume.Second);
        // Runs twice, the second time with x negated, so the coordinates inside describe the right
        // sleeve alone.
        Pen.Mirrored(() =>
        {
            Body.Part("M28,-14 L58,-16 C66,0 69,30 70,70 H22Z", Costume.Second, () => Brocade(Costume.Gold));
            Shape puff = "M24,-33 C40,-41 60,-32 62,-12 C54,-4 38,-3 28,-8Z";
            Body.Raised(puff, Costume.Main, () =>
            {
                // Comb leaves out both guide curves: its four strands start at x 25.6, 29.2, 32.8
                // and 36.4, between 22 and 40. Brush then swells each strand to 2.6 at its middle.
                var slashes = Shape.Of("M22,-34 C26,-24 27,-14 26,-4").Comb("M40,-40 C60,-36 68,-22 64,-8", 4);
                Pen.Fill(slashes.Brush(2.6f), Costume.Gold);
            });
            Body.Braid("M28,-7 C40,-2 54,-4 63,-12", 4, Costume.Gold, Motifs.Dot, Costume.Main);
            Body.Braid("M23,-35 C30,-16 24,20 14,70", 6.4f,
                Costume.Gold, Weave.Scale(1.15f), Costume.Main.Darker(0.3f));
        });
        Body.Beads("M-8,-35 C-6,-27 6,-27 8,-35", 1.35f, Costume.Linen);
        // The necklace curve dips to y -29, so a pip moved to -25 hangs just under its lowest
        // point.
        Body.Gem(Sitter.Suit.Pip(7).Move(0, -25), Costume.Main);
    }

    protected override void DrawHead()
    {
        Face.Draw();
        Face.Mouth();
        if (!WearsHairUp)
        {
            Head.Lock("M33,0 C40,30 24,50 34,72 S30,100 42,116", "M58,-10 C68,24 50,44 60,66 S52,100 42,116",
                Sitter.Hair, 3);
        }

        // Both edges of the lock end at the same point, (-41,18), which tapers the hair to a tip.
        Head.Lock("M-10,-40 C-16,-26 -32,-26 -36,-8 Q-38,6 -41,18", "M-6,-60 C-44,-62 -62,-22 -50,4 Q-47,12 -41,18",
            Sitter.Hair, 3);
        Head.Lock("M-10,-40 C-2,-24 24,-28 31,-6 Q34,10 43,19", "M-6,-60 C44,-70 70,-24 58,4 Q53,16 43,19",
            Sitter.Hair, 5);
        Head.Bead(38, 22, 2.6f, Costume.Gold);
        Head.Gem("M38,25 C45,35 43,40 38,40 C33,40 31,35 38,25Z", Costume.Linen);
        using (AtBrow())
        using (Pen.At(0, -9))
            DrawTiara();
    }

    private void DrawCollar()
    {
        Shape rim = "M18,-66 C34,-72 46,-56 39,-33";
        // Dots of radius 3.4 set about 6 apart overlap into scallops, and the collar painted next
        // covers their inner halves. The collar's outline repeats the rim's curve, so the two must
        // change together.
        Body.Flat(rim.Thread(Motifs.Dot.Scale(3.4f), 6), Costume.Linen);
        Body.Part("M0,-60 L18,-66 C34,-72 46,-56 39,-33 L0,-24Z", Costume.Linen.Mix(Costume.Steel, 0.22f), () =>
        {
            // Walking the rim with the same step as the dots makes each rib end at the centre of a
            // dot.
            foreach (var (point, _) in rim.Walk(6))
                Body.Stroke(Shape.Through([new(6, -28), point], closed: false), 0.45f);
        });
        Pen.Line(rim, Costume.Gold, 1.4f);
    }

    private void DrawVeil()
    {
        Body.Lock("M0,-86 V-26", "M17,-86 C34,-74 28,-54 46,-28", Costume.Linen.Mix(Costume.Second, 0.16f), 0);
        Body.Braid("M17,-85 C33,-74 27,-54 45,-28", 3, Costume.Gold, Motifs.Dot, Costume.Second);
    }

    private void DrawTiara()
    {
        Shape half = Sitter.Suit switch
        {
            Suit.Hearts => "M0,-36 C10,-34 14,-28 15,-22 C22,-38 36,-34 35,-18 C42,-28 52,-28 54,-24 L43,0 H0Z",
            Suit.Clubs => "M0,-38 Q5,-18 15,-19 Q23,-20 28,-36 Q30,-16 38,-16 Q46,-16 54,-28 L43,0 H0Z",
            Suit.Spades => "M0,-40 L9,-20 19,-40 24,-18 37,-34 38,-14 53,-26 43,0 H0Z",
            _ => "M0,-42 C12,-30 22,-34 28,-30 C36,-22 44,-26 52,-22 L43,0 H0Z",
        };
        (int, int)[] pearls = Sitter.Suit == Suit.Spades ? [(19, -43), (37, -37)] : [(28, -37)];
        // The oval cuts an arch into the base that reaches y -6 at the centre, the same height at
        // which the row of beads drawn last peaks.
        Head.Part(half.Mirror() - Shape.Oval(0, 12, 60, 18), Costume.Gold);
        Pen.Mirrored(() =>
        {
            Head.Bead(54, -28, 4.4f, Costume.Linen);
            foreach (var (x, y) in pearls)
                Head.Bead(x, y, 4.4f, Costume.Linen);
            Head.Bead(26, -17, 3.6f, Costume.Second);
        });
        Head.Gem(Sitter.Suit.Pip(21).Move(0, -47), Costume.Main);
        Head.Gem(Shape.Oval(0, -21, 5, 6.5f), Costume.Main);
        Head.Beads("M-47,3 Q0,-15 47,3", 4, Costume.Linen);
    }
}
