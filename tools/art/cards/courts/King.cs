/*
 * Supplies the king's layers to Figure.DrawPerson: long back hair, then tunic and mantle, then the
 * head with beard and crown. The suit gives each king his own beard, while its colour sets the
 * moustache and its pairing the crown, closed by arches for hearts and clubs and open with points
 * for spades and diamonds. Symmetrical parts are written for the right side and mirrored.
 */
namespace Solitaire.Art;

/// <summary>A bearded king in a crown and an ermine-collared mantle.</summary>
internal sealed class King(Engraver engraver, Sitter sitter) : Figure(engraver, sitter)
{
    protected override void DrawBackHair()
    {
        Head.Lock("M-30,-44 C-30,0 -20,30 -24,58", "M-44,-40 C-58,-14 -50,14 -62,44", Sitter.Hair, 3);
        Head.Lock("M20,-44 C24,0 14,30 22,62", "M52,-40 C70,-14 60,14 74,44", Sitter.Hair, 6);
    }

    protected override void DrawClothes()
    {
        // Reaches x = 26 on each side although the mantle opens at about 15, so no gap can show
        // between them.
        Body.Part(Shape.Box(-26, -42, 52, 112), Costume.Second, () =>
        {
            Trellis(Costume.Gold, 7);
            Body.Braid("M0,-30 V70", 7, Costume.Gold, Motifs.Lozenge, Costume.Main);
        });
        Pen.Mirrored(() =>
        {
            Body.Part("M16,-42 C40,-40 60,-34 66,-14 C70,0 69,30 70,70 H15Z", Costume.Main, () =>
            {
                Brocade(Costume.Gold);
                Body.Braid("M58,-34 C46,-12 47,30 50,70", 5, Costume.Second, Motifs.Dot, Costume.Linen);
            });
            Body.Braid("M27,-24 C22,-4 19,30 20,70", 9, Costume.Gold, Motifs.Quatrefoil.Scale(1.2f), Costume.Line);
            Shape cape = "M12,-47 C26,-44 40,-42 50,-35 C46,-25 30,-19 14,-19 C16,-26 15,-36 12,-47Z";
            // Painted after the mantle and its braids, as it covers their upper ends at the
            // shoulder.
            Body.Raised(cape, Costume.Linen, () => Pen.Tile(ErmineTail, Costume.Line, 10, 6.4f));
        });
        Body.Beads("M-48,-33 C-36,-12 36,-12 48,-33", 1.9f, Costume.Gold);
    }

    protected override void DrawHead()
    {
        Face.Draw();
        foreach (var (x, y) in new[] { (-55, 46), (66, 46), (50, 55) })
            Head.Curl(x, y, 11, Sitter.Hair);
        Head.Lock("M24,-40 C34,-22 30,-2 35,18", "M52,-40 C62,-20 52,4 56,30", Sitter.Hair, 3);
        Head.Curl(46, 28, 11, Sitter.Hair);
        // The beard goes over the face and the side curls, and the crown comes last to cover the
        // roots of the hair.
        DrawBeard();
        using (AtBrow())
            DrawCrown();
    }

    private static Shape ErmineTail => "M0,-2.2 C1.4,0 1.5,1.4 0,2.6 C-1.5,1.4 -1.4,0 0,-2.2Z";

    private void DrawBeard()
    {
        // Ends at (41, 4) with a trailing space, and every suit's string carries on from there and
        // closes at (-38.5, 10), where this one starts. Move either point and all four beards must
        // change.
        const string cheeks = "M-38.5,10 C-35,24 -31,32 -24,34 L8,35 C24,34 32,22 33,4 L41,4 ";
        Shape beard = cheeks + Sitter.Suit switch
        {
            Suit.Spades => "C48,50 22,84 -12,112 C-36,84 -47,44 -38.5,10Z",
            Suit.Clubs => "C48,44 34,78 8,102 C0,98 -6,92 -10,84 C-14,92 -20,97 -27,100 C-42,72 -45,40 -38.5,10Z",
            Suit.Diamonds => "C46,44 30,66 10,74 Q0,84 -12,88 Q-24,80 -28,70 C-42,54 -43,30 -38.5,10Z",
            _ => "C48,40 42,62 30,74 C28,88 16,92 10,91 C4,104 -18,104 -23,90 C-34,88 -38,76 -36,68 " +
                "C-46,52 -43,30 -38.5,10Z",
        };
        // The two guide curves lie outside every beard and run down to 116, below the longest one
        // at 112. The clip inside Raised trims them, so one set of strands serves all four shapes.
        Head.Raised(beard, Sitter.Hair, () => Head.Strands(
            "M-46,10 C-50,50 -34,62 -36,80 S-20,104 -18,116",
            "M46,0 C52,44 30,54 32,72 S8,100 0,116",
            Sitter.Hair, 10));
        // Clears a patch of skin in the beard for the mouth, which is centred at (-9, 40).
        Pen.Fill(Shape.Oval(-8, 42, 14, 8), Sitter.Skin);
        Face.Mouth();

        var moustache = Sitter.Hair.Lighter(0.1f);
        // The height of the moustache's tips, with y pointing down: at 30 they turn up again level
        // with the root at 29, at 50 they droop. Both curves of a lock must end there to meet in a
        // point.
        var lift = Sitter.Suit.IsRed ? 30 : 50;
        Head.Lock($"M-9,29 C4,25 10,44 30,{lift}", $"M-9,36 C0,39 16,54 30,{lift}", moustache, 1);
        Head.Lock($"M-9,29 C-20,26 -24,44 -41,{lift}", $"M-9,36 C-16,39 -30,53 -41,{lift}", moustache, 1);
    }

    private void DrawCrown()
    {
        Head.Part("M-50,-14 C-62,-70 62,-70 50,-14Z", Costume.Main);
        if (Sitter.Suit is Suit.Hearts or Suit.Clubs)
            DrawArches();
        else
            DrawPoints();

        // The circlet follows the cap and the arches or points, because it hides their lower
        // edges.
        Head.Raised("M-50,4 Q0,-8 50,4 L52,-13 Q0,-25 -52,-13Z", Costume.Gold);
        Head.Gem(Shape.Oval(0, -10.5f, 8, 6), Costume.Main);
        Pen.Mirrored(() =>
        {
            Head.Gem(Motifs.Lozenge.Scale(9, 6).Move(21, -9.5f), Costume.Second);
            Head.Bead(40, -6.5f, 4.4f, Costume.Main);
        });
    }

    private void DrawArches()
    {
        Pen.Mirrored(() =>
        {
            // Ends at x = 2, so the mirrored arches nearly touch; the central post, painted
            // afterwards, covers the join.
            Shape arch = "M48,-14 C76,-52 36,-68 2,-53";
            Head.Flat(arch.Stroke(9), Costume.Gold);
            Head.Beads("M57,-24 C72,-56 36,-69 8,-59", 3.8f, Costume.Linen);
            Head.Part(Motifs.Lily.Scale(17).Turn(10).Move(30, -27), Costume.Gold);
        });
        Head.Part("M-8,-14 L-5,-56 H5 L8,-14Z", Costume.Gold);
        Head.Gem(Sitter.Suit.Pip(24).Move(0, -33), Costume.Gold.Lighter(0.25f));
        Head.Bead(0, -62, 8, Costume.Gold);
    }

    private void DrawPoints()
    {
        // The right half only, with tips at x = 0, 33 and 64. The pip and pearls below are placed
        // on these tips and have to move with them.
        Head.Part(Shape.Of("M0,-56 Q6,-28 17,-29 Q27,-30 33,-52 Q36,-26 46,-27 Q55,-28 64,-46 L51,-8 H0Z").Mirror(),
            Costume.Gold);
        Head.Gem(Sitter.Suit.Pip(22).Move(0, -60), Costume.Gold);
        Head.Bead(0, -30, 3.6f, Costume.Second);
        Pen.Mirrored(() =>
        {
            Head.Bead(33, -55, 5.6f, Costume.Linen);
            Head.Bead(65, -49, 5.6f, Costume.Linen);
            Head.Bead(31, -27, 3, Costume.Second);
        });
    }
}
