/*
 * Supplies the jack's layers to Figure.DrawPerson, which calls for the back hair, then the
 * clothes, then the head. The suit picks one of two outfits: spades and diamonds wear shoulder
 * plates, a flat collar and a brimmed cap, clubs and hearts puffed sleeves, a ruff and a soft cap.
 * Within each layer later calls cover earlier ones, so the order of the calls is part of the
 * design.
 */
namespace Solitaire.Art;

/// <summary>A young courtier in a feathered cap and a doublet.</summary>
internal sealed class Jack(Engraver engraver, Sitter sitter) : Figure(engraver, sitter)
{
    /// <summary>
    /// Drives sleeves, collar and cap alike, so the outfit always matches.
    /// </summary>
    private bool IsSoldier => Sitter.Suit is Suit.Spades or Suit.Diamonds;

    protected override void DrawBackHair()
    {
        Head.Lock("M-20,-44 C-24,0 -20,20 -24,44", "M-42,-40 C-56,-16 -48,8 -54,32", Sitter.Hair, 3);
        Head.Lock("M20,-44 C24,0 14,30 22,48", "M52,-40 C68,-14 58,10 66,36", Sitter.Hair, 6);
        Head.Curl(-45, 35, 10.5f, Sitter.Hair);
    }

    protected override void DrawClothes()
    {
        Body.Part("M-10,-39 H10 L40,-30 34,70 H-34 L-40,-30Z", Costume.Main, () =>
        {
            Pen.Mirrored(() => Pen.Line(Shape.Of("M2,-40 V70").Comb("M44,-40 C36,0 30,30 28,70", 5), Costume.Gold, 1));
            Body.Flat(Shape.Box(-3.6f, -40, 7.2f, 110), Costume.Second);
            // Sixteen buttons, from y = -25 to 65. They follow the strip they sit on, and Part
            // clips both to the doublet.
            for (var y = -25; y < 70; y += 6)
                Body.Bead(0, y, 1.7f, Costume.Gold);
        });
        Pen.Mirrored(() =>
        {
            Body.Part("M34,-20 L62,-18 C68,0 69,30 70,70 H28Z", Costume.Second, () => Brocade(Costume.Gold));
            if (IsSoldier)
                DrawShoulderPlates();
            else
                DrawPuffedSleeve();
            // Laid last because it covers the seam where the sleeve meets the doublet.
            Body.Braid("M27,-36 C36,-16 32,20 28,70", 6, Costume.Gold, Motifs.Lozenge, Costume.Line);
        });
        // Outside the mirrored block: the flat collar mirrors itself, and the ruff already spans
        // both sides.
        if (IsSoldier)
            DrawFlatCollar();
        else
            DrawRuff();
    }

    protected override void DrawHead()
    {
        Face.Draw();
        Face.Mouth();
        // The moustache splits the suits differently from IsSoldier, so all four jacks differ:
        // spades are soldiers with one, diamonds without, hearts are courtiers with one, clubs
        // without.
        if (Sitter.Suit is Suit.Spades or Suit.Hearts)
        {
            Pen.Fill(Shape.Of("M-8,32.5 C2,30 6,38 17,31 M-11,32.5 C-18,31 -21,37 -29,31").Brush(3.6f),
                Sitter.Hair.Darker(0.3f));
        }

        Head.Curl(58, 38, 11, Sitter.Hair);
        Head.Lock("M20,-40 C34,-22 28,4 34,30", "M52,-40 C62,-20 50,4 54,34", Sitter.Hair, 4);
        Head.Curl(43, 36, 11.5f, Sitter.Hair);
        // This lock and the next part the fringe to both sides. Their roots reach up to the brow,
        // where the cap, drawn last, covers them.
        Head.Lock("M34,-36 C22,-20 -2,-22 -16,-29", "M30,-48 C10,-50 -6,-42 -16,-29", Sitter.Hair, 2);
        Head.Lock("M-6,-36 C-16,-24 -32,-26 -41,-12", "M-6,-48 C-30,-52 -48,-36 -41,-12", Sitter.Hair, 2);
        using (AtBrow())
            DrawCap();
    }

    private void DrawShoulderPlates()
    {
        // Counts down so that the lowest plate, moved by (3.2, 15), is painted first and each
        // higher plate overlaps the one below.
        for (var plate = 2; plate >= 0; plate--)
        {
            using var lower = Pen.At(plate * 1.6f, plate * 7.5f);
            // The same curve as the lower edge of the plate, run the other way, so the braid lies
            // exactly on the rim. Change both together.
            Shape edge = "M30,-19 C42,-26 54,-24 62,-17";
            Body.Raised("M26,-36 C44,-42 59,-33 62,-17 C54,-24 42,-26 30,-19Z", Costume.Main);
            Body.Braid(edge, 3, Costume.Gold, Motifs.Dot, Costume.Line);
        }
    }

    private void DrawPuffedSleeve()
    {
        Body.Raised("M27,-35 C46,-44 66,-32 66,-10 C56,-3 42,-3 31,-8Z", Costume.Main, () =>
        {
            var panes = Shape.Of("M24,-36 C29,-24 30,-14 28,-2").Comb("M44,-44 C66,-38 74,-22 68,-4", 4);
            Pen.Fill(panes.Brush(2.8f), Costume.Gold);
        });
        Body.Braid("M31,-7 C42,-2 56,-2 66,-9", 4, Costume.Linen, Motifs.Lozenge, Costume.Main);
    }

    private void DrawFlatCollar() => Pen.Mirrored(() =>
    {
        // The dots are threaded along the collar's lower edge and painted first; the collar then
        // hides their inner halves and leaves a scalloped border.
        Body.Flat(Shape.Of("M4,-25 C12,-24 21,-29 25,-36").Thread(Motifs.Dot.Scale(2.3f), 4.2f), Costume.Linen);
        Body.Part("M0,-35 C5,-36 9,-39 11,-43 L25,-36 C21,-29 12,-24 4,-25Z", Costume.Linen);
    });

    private void DrawRuff()
    {
        Shape ruff = "M-17,-41 C-10,-31 10,-31 17,-41";
        // Sorting by distance from the middle paints the outermost folds first, so those nearer
        // the centre overlap them. The fold is turned before it is moved, as turning afterwards
        // would swing it around the origin.
        foreach (var (point, heading) in ruff.Walk(3.6f).OrderByDescending(stop => Math.Abs(stop.Point.X)))
            Body.ForScale(1.4f).Part(Shape.Oval(0, 0, 2.4f, 5.6f).Turn(heading).Move(point.X, point.Y), Costume.Linen);
    }

    private void DrawCap()
    {
        if (IsSoldier)
        {
            var seams = Shape.Of("M0,-60 C-50,-54 -56,-30 -50,0").Comb("M6,-60 C56,-54 58,-30 52,0", 4);
            Head.Part("M-44,-8 C-50,-44 -24,-58 4,-58 C34,-58 52,-40 46,-8Z", Costume.Main,
                () => Pen.Line(seams, Costume.Gold, 2.4f));
            // Comes between the crown of the cap and its brim, so that the brim hides the root of
            // the feather. In the soft cap the headband does the same.
            DrawPlume(0, -2);
            Head.Raised("M-70,0 C-50,-12 -10,-12 20,-22 C36,-27 50,-34 58,-32 L54,4 C20,-6 -30,4 -70,0Z",
                Costume.Second);
            Head.Braid("M-66,-2 C-50,-11 -10,-12 20,-22 C36,-27 50,-33 58,-32", 6,
                Costume.Gold, Motifs.Dot, Costume.Line);
            Head.Gem(Sitter.Suit.Pip(18).Move(38, -13), Costume.Gold);
            return;
        }

        Head.Part("M-46,-6 C-80,-14 -72,-44 -30,-52 C10,-62 66,-48 66,-22 C66,-12 58,-8 48,-4Z", Costume.Main, () =>
        {
            var slashes = Shape.Of("M-40,-52 C-74,-40 -74,-20 -52,-8").Comb("M30,-56 C66,-44 66,-20 52,-8", 5);
            Pen.Fill(slashes.Brush(6), Costume.Gold);
        });
        DrawPlume(-4, 0);
        Head.Braid("M-48,-1 Q0,-14 51,-1", 13, Costume.Second, Motifs.Lozenge, Costume.Gold);
        Head.Bead(24, -9, 9.5f, Costume.Gold);
        Head.Bead(24, -9, 5, Costume.Main);
    }

    private void DrawPlume(float x, float y)
    {
        using var root = Pen.At(x, y);
        // Carries both the barbs and the shaft, so the feather bends as one; the shaft is painted
        // last, over the roots of the barbs.
        Shape quill = "M28,-12 C28,-52 64,-72 86,-38";
        var vane = Shape.Of("M26,-12 C8,-56 52,-84 78,-64 C90,-54 94,-34 84,-20 C82,-34 72,-42 62,-40 " +
            "C48,-38 42,-20 30,-10Z");
        var barbs = quill.Thread(Shape.Of("M13,-17 Q9,-6 0,0 Q8,5 11,15").Stroke(1.1f), 7.5f);
        Head.Raised(vane, Costume.Linen, () => Pen.Fill(barbs, Costume.Line.Alpha(0.4f)));
        Pen.Fill(quill.Brush(2.4f), Costume.Line.Alpha(0.8f));
    }
}
