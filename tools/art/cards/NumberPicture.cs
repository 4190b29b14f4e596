/*
 * Paints the picture under the index of ranks 1 to 10, on a pen that CardPainter has already moved
 * to the picture's centre. Draw picks one branch by the deck's pip style, then by rank, and every
 * branch uses DrawPip, which sets the place, turn and surface of a pip. An instance serves one
 * suit of one deck.
 */
namespace Solitaire.Art;

/// <summary>Draws what an ace or a number card shows under its index, centred on the origin.</summary>
internal sealed class NumberPicture(Pen pen, Deck deck, Suit suit)
{
    private readonly Ink colour = deck.Colour(suit);

    public void Draw(int rank)
    {
        // The frame goes first, and DrawCounted shrinks its layout to 0.94 in these styles to
        // leave room for it.
        if (deck.Pips is PipStyle.Engraved or PipStyle.Starlit)
            DrawFrame();

        // Single and Wreathed are tested before the ace, so an ace gets neither ornaments nor
        // inlay in those styles.
        if (deck.Pips == PipStyle.Single)
            DrawPip(0, 6, 124);
        else if (deck.Pips == PipStyle.Wreathed)
            DrawWreath(rank);
        else if (rank == Card.Ace)
            DrawAce();
        else
            DrawCounted(rank);
    }

    /// <summary>The places of the pips, from -1 to 1 in both directions.</summary>
    private static (float X, float Y)[] Layout(int rank) => rank switch
    {
        2 => [(0, -0.8f), (0, 0.8f)],
        3 => [(0, -1), (0, 0), (0, 1)],
        4 => [.. Pairs(-0.85f, 0.85f)],
        5 => [.. Pairs(-1, 1), (0, 0)],
        6 => [.. Pairs(-1, 0, 1)],
        7 => [.. Pairs(-1, 0, 1), (0, -0.5f)],
        8 => [.. Pairs(-1, 0, 1), (0, -0.5f), (0, 0.5f)],
        9 => [.. Pairs(-1, -1 / 3f, 1 / 3f, 1), (0, 0)],
        _ => [.. Pairs(-1, -1 / 3f, 1 / 3f, 1), (0, -2 / 3f), (0, 2 / 3f)],
    };

    private static IEnumerable<(float, float)> Pairs(params float[] rows) =>
        rows.SelectMany(y => new[] { (-1f, y), (1f, y) });

    private void DrawCounted(int rank)
    {
        var size = rank switch { <= 3 => 52, <= 6 => 46, <= 8 => 40, _ => 37 };
        var reach = rank <= 6 ? 59 : 63;
        var framed = deck.Pips != PipStyle.Counted;
        using var inset = pen.At(0, framed ? 0 : 2, framed ? 0.94f : 1);
        // Taking off half a pip keeps the outermost edges at reach and 91: rank 10 has size 37, so
        // its corner pips are centred at 63 - 18.5 = 44.5 and 91 - 18.5 = 72.5. Pips below the
        // middle are turned over; one at the middle stays upright.
        foreach (var (x, y) in Layout(rank))
            DrawPip(x * (reach - size / 2f), y * (91 - size / 2f), size, upsideDown: y > 0.01f);
    }

    private void DrawPip(float x, float y, float size, bool upsideDown = false)
    {
        using var place = pen.At(x, y, turn: upsideDown ? 180 : 0);
        var pip = suit.Pip(size);
        pen.Fill(pip, colour);
        using var inside = pen.Inside(pip);
        if (deck.Pips == PipStyle.Engraved)
        {
            // Shrinking by 6% of the size keeps the hatching off the pip's edge.
            using (pen.Inside(pip.Grow(-size * 0.06f) & Shape.Box(-size, -size, size, size * 2)))
                pen.Tile(Shape.CentredBox(9, 0.9f), deck.Paper.Alpha(0.6f), 8, 2.6f);
        }
        else if (deck.Pips == PipStyle.Starlit)
        {
            pen.Fill(Shape.Box(0, -size, size, size * 2), colour.Mix(deck.Paper, 0.2f));
        }
    }

    private void DrawFrame()
    {
        pen.Line(Shape.CentredBox(147, 208, 7), deck.Trim.Alpha(0.8f), 1.2f);
        var ornament = deck.Pips == PipStyle.Starlit ? Motifs.Sparkle.Scale(4.5f) : Motifs.Quatrefoil.Scale(4.5f);
        // One corner ornament becomes four: mirrored to the left, then both turned to the top.
        pen.Around(2, () => pen.Mirrored(() => pen.Fill(ornament.Move(65.5f, 96), deck.Trim)));
    }

    private void DrawAce()
    {
        pen.Around(2, () =>
        {
            pen.Fill(Motifs.Lily.Scale(14).Move(0, -78), deck.Trim);
            pen.Mirrored(() =>
            {
                pen.Fill(Motifs.Scroll.Scale(17, 11).Turn(22).Move(4, -66).Brush(2.4f), deck.Trim);
                pen.Fill(Shape.Of("M26,-58 C44,-52 60,-34 64,-8").Brush(2), deck.Trim);
            });
            pen.Fill(Motifs.Lozenge.Scale(4.5f).Move(64, 0), deck.Trim);
        });

        const float size = 92;
        // The heart sits 4 lower, and DrawInlay repeats that shift to stay on it.
        DrawPip(0, suit == Suit.Hearts ? 4 : 0, size);
        if (deck.Pips == PipStyle.Counted)
            DrawInlay(size);
    }

    private void DrawInlay(float size)
    {
        using var centre = pen.At(0, suit == Suit.Hearts ? 4 : 0);
        pen.Line(suit.Pip(size).Grow(-4), deck.Paper.Alpha(0.9f), 1.1f);
        // Only the ace of spades goes on to the lily and scrolls.
        if (suit != Suit.Spades)
            return;

        pen.Fill(Motifs.Lily.Scale(13).Move(0, -10), deck.Trim.Lighter(0.3f));
        pen.Mirrored(() => pen.Fill(Motifs.Scroll.Scale(17, -15).Move(3, 1).Brush(2.2f), deck.Trim.Lighter(0.3f)));
    }

    /// <summary>One large pip in a wreath that bears as many blossoms as the card is worth.</summary>
    private void DrawWreath(int rank)
    {
        Shape ring = "M0,-82 A58,82 0 0 1 0,82 A58,82 0 0 1 0,-82";
        var green = deck.Costume(suit).Leaf;
        pen.Line(ring, green, 1.1f);
        pen.Fill(ring.Thread(Shape.Group(Motifs.Leaf.Turn(52), Motifs.Leaf.Turn(128).Move(0.9f, 0)).Scale(5.6f), 15),
            green.Lighter(0.25f));
        // The ring is about 443 long, so the step yields as many blossoms as the rank: 44.3 apart
        // for a ten, a single one for an ace. A ring of another size needs its own length here.
        foreach (var (point, heading) in ring.Walk(443f / rank))
        {
            using (pen.At(point.X, point.Y, rank == Card.Ace ? 17 : 12, heading))
                Backs.Flower(pen, suit.IsRed ? 0xF79AB6 : 0xA9A6E2);
        }

        DrawPip(0, 0, 78);
    }
}
