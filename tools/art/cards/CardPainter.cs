namespace Solitaire.Art;

/// <summary>Draws the cards of a deck, centred on the origin: the index in the top fifth, the picture below.</summary>
internal sealed class CardPainter(Pen pen, Deck deck)
{
    public const int BackValue = 52;

    private const float IndexY = -108.5f;
    private const float IndexEdge = 71;
    private const float WidestRank = 55;
    private const float PictureY = 26;

    private static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    private static Shape Panel => Shape.CentredBox(147, 208, 7);

    public static int ValueOf(int rank, Suit suit) => (int)suit * 13 + rank - 1;

    public void Draw(int value)
    {
        using var card = pen.Inside(Card.Outline);
        if (value == BackValue)
            deck.Back(pen);
        else
            DrawFace(value % 13 + 1, (Suit)(value / 13));

        // Overlapping cards are told apart by this edge alone.
        pen.Line(Card.Outline, deck.IsDark ? deck.Trim.Darker(0.15f) : deck.Paper.Darker(0.44f), 3);
    }

    /// <summary>Draws a card with its shadow, as it lies on a table.</summary>
    public void Lay(int value, float x, float y, float scale, float turn = 0)
    {
        using var place = pen.At(x, y, scale, turn);
        pen.Fill(Card.Outline.Move(0, 3), Ink.Black.Alpha(0.36f), blur: 4);
        Draw(value);
    }

    private void DrawFace(int rank, Suit suit)
    {
        pen.Flood(Ink.Vertical(-137, 137, deck.Paper, deck.Paper, deck.Paper.Mix(deck.Trim, 0.09f)));
        if (deck.IsAged)
            pen.Fill(Card.Outline.Stroke(14), deck.Trim.Alpha(0.4f), blur: 9);

        DrawIndex(rank, suit);
        using var picture = pen.At(0, PictureY);
        if (rank >= Card.Jack)
            DrawCourt(rank, suit);
        else
            new NumberPicture(pen, deck, suit).Draw(rank);
    }

    private void DrawIndex(int rank, Suit suit)
    {
        var height = deck.IndexHeight;
        var glyph = rank switch
        {
            10 => Ten(height),
            Card.Queen when deck.Typeface == Typeface.Sans => TailedQ(height),
            _ => deck.Typeface.Text(Ranks[rank - 1], height),
        };
        glyph = glyph.Scale(Math.Min(deck.IndexStretch, WidestRank / glyph.Bounds.Width), 1);
        if (glyph.Bounds.Bottom > height * 0.58f)
            glyph = glyph.Move(0, height / 2).Scale(1, height * 1.08f / glyph.Bounds.Height).Move(0, -height / 2);

        var pip = suit.Pip(height + 2);
        pen.Fill(glyph.Move(-IndexEdge - glyph.Bounds.Left, IndexY), deck.Colour(suit));
        pen.Fill(pip.Move(IndexEdge - height / 2, IndexY), deck.Colour(suit));
    }

    /// <summary>The two digits set tightly, so that they fit the strip that a fan leaves.</summary>
    private Shape Ten(float height)
    {
        var (one, zero) = (deck.Typeface.Text("1", height).Scale(0.86f, 1), deck.Typeface.Text("0", height));
        return Shape.Group(one, zero.Move(one.Bounds.Right - zero.Bounds.Left + 3, 0));
    }

    /// <summary>A Q with a slanting tail, since the typeface's own is taken for a nought when small.</summary>
    private Shape TailedQ(float height) => deck.Typeface.Text("O", height).Scale(1.1f, 1)
        | Shape.Of("M3,15 L44,50").Stroke(17, SKStrokeCap.Butt).Scale(height / 100);

    private void DrawCourt(int rank, Suit suit)
    {
        var costume = deck.Costume(suit);
        pen.Fill(Panel, deck.IsDark || deck.HasPortraits
            ? deck.Paper.Mix(costume.Main, 0.16f)
            : deck.Paper.Mix(deck.Trim, 0.1f));
        if (deck.HasPortraits)
        {
            pen.Fill(Shape.Circle(0, -24, 66), deck.Paper.Alpha(0.8f));
            using (pen.Inside(Panel))
                Court.Portrait(pen, rank, suit, costume);
            pen.Line(Panel, deck.Trim, 1.4f);
            return;
        }

        // The frame goes first, since the tips of the crowns stand out over it.
        pen.Line(Panel, deck.Trim, 1.4f);
        pen.Around(2, () => pen.Fill(suit.Pip(23).Move(-55, -86), deck.Colour(suit)));
        Court.DoubleHeaded(pen, rank, suit, costume);
    }
}
