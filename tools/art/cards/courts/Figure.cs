namespace Solitaire.Art;

/// <summary>The upper half of a court figure; the origin is at the chest, where the two halves meet.</summary>
internal abstract class Figure(Engraver engraver, Sitter sitter)
{
    private const float HeadScale = 0.385f;

    protected Pen Pen => engraver.Pen;

    protected Costume Costume => engraver.Costume;

    protected Sitter Sitter => sitter;

    protected Engraver Body => engraver;

    /// <summary>Paints in the enlarged units of the head.</summary>
    protected Engraver Head { get; } = engraver.ForScale(HeadScale * 1.12f);

    protected Face Face => new(Head, sitter);

    /// <summary>The ornament that is woven into this suit's cloth.</summary>
    protected Shape Weave => sitter.Suit switch
    {
        Suit.Clubs => Motifs.Quatrefoil,
        Suit.Diamonds => Motifs.Sparkle,
        Suit.Spades => Motifs.Lily,
        _ => Suit.Hearts.Pip(1.5f),
    };

    public static Figure Of(Pen pen, int rank, Suit suit, Costume costume, float lineWeight)
    {
        var (engraver, sitter) = (new Engraver(pen, costume, lineWeight), Sitter.Of(rank, suit, costume));
        return rank switch
        {
            Card.King => new King(engraver, sitter),
            Card.Queen => new Queen(engraver, sitter),
            _ => new Jack(engraver, sitter),
        };
    }

    public void DrawPerson()
    {
        DrawBackdrop();
        using (AtHead())
        {
            DrawBackHair();
            Face.Neck();
        }

        DrawClothes();
        using (AtHead())
            DrawHead();
    }

    /// <summary>Draws the raised hand, gripping the sitter's emblem at the given point.</summary>
    public void DrawHand(float x, float y)
    {
        using var grip = Pen.At(x, y);
        sitter.Emblem(engraver);
        Body.Raised("M-1,8 L12,4 C18,20 22,40 18,70 H-8 C-10,40 -6,24 -1,8Z", Costume.Main,
            () => Pen.Tile(Weave.Scale(2.4f), Costume.Gold, 9, 6));
        Body.Flat("M1,-6 C7,-8 10,-3 9.6,2 L10,9 2,11 -1,5Z", sitter.Skin);
        var fingers = engraver.ForScale(1.6f);
        for (var finger = 3; finger >= 0; finger--)
            fingers.Flat(Shape.Box(-5.6f + finger * 0.5f, -5.4f + finger * 3, 9.4f - finger, 3, 1.5f), sitter.Skin);
        Pen.Fill(Shape.Box(1.2f, -5.2f, 4, 11), sitter.Skin);
        fingers.Flat("M7,-4 C6,-9 1,-10 -2,-8.4 C-3,-6.6 0,-6 2.6,-5.4Z", sitter.Skin);
        Pen.Fill(Shape.Circle(5, -4, 2.3f), sitter.Skin);
        Body.Braid("M-3,12.5 L14,7.5", 4.6f, Costume.Linen, Motifs.Dot.Scale(0.6f), Costume.Second);
    }

    protected virtual void DrawBackdrop()
    {
    }

    protected abstract void DrawBackHair();

    protected abstract void DrawClothes();

    protected abstract void DrawHead();

    /// <summary>Places the origin in the middle of the brow, where a crown or a cap sits.</summary>
    protected IDisposable AtBrow() => Pen.At(4, -35, turn: 3);

    protected void Brocade(Ink thread) => Pen.Tile(Weave.Scale(3.1f), thread, 11, 6.5f);

    protected void Trellis(Ink thread, float step) =>
        Pen.Tile(Shape.Of("M-1,0 L0,-1.3 1,0").Scale(step / 2).Stroke(0.7f), thread, step, step * 0.65f);

    private IDisposable AtHead() =>
        Pen.At(sitter.LooksRight ? 1.5f : -1.5f, -65, HeadScale, flip: sitter.LooksRight);
}
