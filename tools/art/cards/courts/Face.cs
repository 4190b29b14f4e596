/*
 * Paints a face in three calls that the figure spreads over its own layers. Neck comes before the
 * clothes, which then cover its lower end; Draw paints skin, eyes, brows and nose; Mouth comes
 * last, so that a beard can be painted between the two. Rank decides the features: the queen has
 * her own outline and lips, and the king gets heavier brows and lines under the eyes.
 */
namespace Solitaire.Art;

/// <summary>Draws a face turned a little to the left, 80 units wide, with the origin between the eyes.</summary>
internal sealed class Face(Engraver engraver, Sitter sitter)
{
    private readonly Pen pen = engraver.Pen;
    private readonly Ink line = engraver.Costume.Line;
    /// <summary>
    /// Mixed from the sitter's skin, as crease is, so shadows and fine lines follow any change of
    /// skin colour.
    /// </summary>
    private readonly Ink shade = sitter.Skin.Mix(0xB4583C, 0.36f);
    private readonly Ink crease = sitter.Skin.Mix(0x6A2A20, 0.72f);

    private bool IsWoman => sitter.Rank == Card.Queen;

    private Shape Outline => IsWoman
        ? "M-33,-48 C-38,-32 -38,-16 -36,-5 C-35.5,0 -37.5,6 -37,13 C-35,30 -26,45 -17,55 C-12,60 -5,60 1,57.5 " +
          "C17,51 31,39 36,19 L41,-10 C42,-52 0,-66 -33,-48Z"
        : "M-34,-48 C-38,-32 -39,-18 -37.5,-8 C-36,-2 -38.5,5 -38,12 C-36,30 -30,44 -22,56 C-17,63 -5,64 3,61 " +
          "C19,55 33,44 37,24 L42,-10 C42,-52 0,-66 -34,-48Z";

    public void Neck()
    {
        Shape neck = IsWoman
            ? "M-13,40 C-10,62 -10,74 -18,82 L-62,98 V140 H66 V98 L32,80 C23,70 24,50 27,24Z"
            : "M-19,40 L-19,92 H32 V24Z";
        engraver.Flat(neck, sitter.Skin);
        // The clip stops the blurred shadow under the chin from spilling over the neck's outline.
        using (pen.Inside(neck))
            pen.Fill("M-22,40 V62 C0,76 22,60 34,44 V20Z", shade, blur: 2);
    }

    public void Draw()
    {
        engraver.Flat(Outline, sitter.Skin);
        using (pen.Inside(Outline))
        {
            pen.Fill("M44,-40 H22 C34,-4 30,34 -2,64 H44Z", shade.Alpha(0.6f), blur: 4);
            // The cast is needed because a bare hex literal is an int and has no Alpha.
            var blush = ((Ink)0xEE6A62).Alpha(IsWoman ? 0.42f : 0.24f);
            pen.Fill(Shape.Group(Shape.Oval(16, 22, 11, 8), Shape.Oval(-32, 21, 6, 7)), blush, blur: 5);
            pen.Fill(Shape.Group(Shape.Oval(10, -6, 13, 6), Shape.Oval(-23, -6, 9, 6)), shade.Alpha(0.6f), blur: 2.5f);
        }

        using (pen.At(0, 0))
            Eye(1);
        // The flip makes x run to the left from -15.5, so Eye can use one set of curves for both
        // sides. The narrower width foreshortens the far eye: its outer corner at 23 becomes 17.9
        // and lands near x = -33.4, inside the cheek.
        using (pen.At(-15.5f, 0, flip: true))
            Eye(0.78f, far: true);
        Brows();
        Nose();
    }

    /// <summary>
    /// Kept apart from Draw because King paints the beard first and the lips must lie on top of it.
    /// </summary>
    public void Mouth()
    {
        var lip = IsWoman ? 0xD23B48 : sitter.Skin.Mix(0xB8443C, 0.55f);
        var fullness = IsWoman ? 1f : 0.72f;
        using var centre = pen.At(-9, IsWoman ? 38 : 40);
        pen.Fill(Shape.Of("M-10,-1 C-7,10 7,11 13,-1.5Z").Scale(1, fullness), lip.Lighter(0.08f));
        pen.Fill(Shape.Of("M-11,-1.4 Q-7,-2 -4,-4.6 L-.6,-3.2 3,-4.8 Q8,-2 14,-2 Q1,3 -11,-1.4Z").Scale(1, fullness),
            lip.Darker(0.1f));
        // Covers the seam between the upper and lower lip, so it follows both.
        pen.Fill(Shape.Of("M-13,-2.6 C-7,1.6 7,2 16,-3.2").Brush(2), lip.Darker(0.6f));
        pen.Fill(Shape.Oval(0, 4 * fullness, 3.4f, 1), Ink.White.Alpha(0.4f));
    }

    private void Eye(float width, bool far = false)
    {
        var opening = IsWoman ? 1f : 0.86f;
        // Only the lids and the white go through Fit. The iris and pupil are drawn unscaled, so
        // they stay round even in the narrowed far eye.
        Shape Fit(Shape shape) => shape.Scale(width, opening);
        var white = Fit("M0,2.4 C4,-7 16,-8 23,-.4 C17,6 7,6 0,2.4Z");
        var iris = far ? 8.2f : 11.6f;
        pen.Fill(white, 0xFFFDFA);
        // Clipping to the white lets the lids cut off the iris where it reaches beyond the
        // opening.
        using (pen.Inside(white))
        {
            pen.Fill(Shape.Circle(iris, -0.8f, 5.3f), sitter.Eyes);
            pen.Fill(Shape.Circle(iris, -0.8f, 3), line);
            // The far eye is mirrored, so its offset changes sign; both highlights then fall on
            // the left of the pupil.
            pen.Fill(Shape.Circle(iris + (far ? 1.8f : -1.8f), -2, 1.2f), Ink.White);
        }

        // Drawn after the clip has ended, because the lid line has to lie over the edge of the
        // white. The queen's runs on to x = 27.5 as a lash.
        var lid = Fit(IsWoman ? "M-1,3.4 C4,-8 16,-7.6 22,-1.6 Q24,-.6 27.5,-3" : "M-1,3.2 C4,-8 16,-8 25,1");
        pen.Fill(lid.Brush(IsWoman ? 3.4f : 3), line);
        pen.Fill(Fit("M2,3.6 C9,6.4 17,5.6 23,0").Brush(1.1f), crease);
        pen.Fill(Fit("M2,-5 C8,-11.5 17,-11 23,-6").Brush(1), crease.Alpha(0.7f));
        if (sitter.Rank == Card.King)
            pen.Fill(Fit("M4,9 C10,12.5 18,11 24,6").Brush(1.1f), crease.Alpha(0.6f));
    }

    private void Brows()
    {
        // Each string holds both brows as two subpaths. The last case serves the king, whose brows
        // are twice as thick as the queen's.
        var (curves, width) = sitter.Rank switch
        {
            Card.Queen => ("M-2,-13 C6,-19 19,-21 28,-12 M-15,-13 C-20,-18 -29,-20 -35,-13", 2.7f),
            Card.Jack => ("M-3,-12 C6,-17 19,-19 28,-11 M-14,-12 C-20,-17 -30,-18 -36,-12", 4),
            _ => ("M-4,-10 C6,-16 19,-20 30,-9 M-13,-10 C-20,-16 -31,-19 -38,-10", 5.4f),
        };
        pen.Fill(Shape.Of(curves).Brush(width), sitter.Hair.Darker(0.45f));
    }

    private void Nose()
    {
        using var length = pen.At(0, IsWoman ? 0 : 1.5f);
        pen.Fill("M-12,-4 C-12,8 -15,15 -18,22 L-10,28 -3,25 C-12,24 -12,14 -12,-4Z", shade.Alpha(0.7f), blur: 1.2f);
        Shape bridge = IsWoman
            ? "M-13,-6 C-11,6 -15,14 -17.5,20 C-19,25 -14,26.5 -9,26.5"
            : "M-14,-11 C-10,2 -16,11 -20,20 C-22,26 -15,27.5 -9,27.5";
        pen.Fill(bridge.Brush(IsWoman ? 1.8f : 2.3f), crease);
        pen.Fill(Shape.Of("M-9,25.6 C-5,23 -3,26 -1,24.4 Q1,22 -1.5,19").Brush(1.7f), crease);
    }
}
