/*
 * Composes one picture with a row for each deck. Write loads the table backgrounds once, then
 * hands each deck's atlas to DrawRow, which lays six large cards on the deck's own table and a
 * small game on every table beside it. The atlases and backgrounds must already be saved, as no
 * card is painted here.
 */
namespace Solitaire.Art;

/// <summary>Writes docs/themes.png from the saved pictures: each deck large, then small on each table.</summary>
internal static class ThemeSheet
{
    private const int RowHeight = 310;
    private const int ShowcaseWidth = 1060;
    private const int SampleWidth = 172;
    /// <summary>
    /// Makes a small card 70 units wide, so the 172 units of a sample split into 11 + 70 + 10 + 70
    /// + 11.
    /// </summary>
    private const float PlayingScale = 70f / Card.Width;

    private static readonly int[] Showcase =
    [
        CardPainter.ValueOf(Card.Ace, Suit.Spades),
        CardPainter.ValueOf(10, Suit.Diamonds),
        CardPainter.ValueOf(Card.Jack, Suit.Clubs),
        CardPainter.ValueOf(Card.Queen, Suit.Hearts),
        CardPainter.ValueOf(Card.King, Suit.Spades),
        CardPainter.BackValue,
    ];

    public static void Write()
    {
        var tables = Tables.All.Select((_, i) => Load($"backgrounds/{Tables.FirstId + i}/background.jpg")).ToArray();
        var (width, height) = (ShowcaseWidth + SampleWidth * tables.Length, RowHeight * Decks.All.Count);
        using var sheet = Picture.Draw(width, height, halvings: 0, draw: pen =>
        {
            for (var id = 0; id < Decks.All.Count; id++)
            {
                // Moves the origin from the picture's centre to the row's top left corner until
                // the end of the iteration. Deck and table are paired by index below, so there
                // must be at least as many tables as decks.
                using var row = pen.At(-width / 2, -height / 2 + id * RowHeight);
                DrawRow(pen, Load($"cards/{id}/atlas.png"), tables[id], tables);
            }
        });
        sheet.Save(Path.Combine(Repository.Root, "docs/themes.png"));
    }

    private static SKImage Load(string path) => SKImage.FromEncodedData(Repository.Content($"art/{path}"));

    private static void DrawRow(Pen pen, SKImage atlas, SKImage ownTable, SKImage[] tables)
    {
        void Lay(int value, float x, float y, float scale) =>
            pen.Image(atlas, Atlas.Cell(value), SKRect.Create(x, y, Card.Width * scale, Card.Height * scale));

        // The 1600 by 468 cut has the proportions of 1060 by 310, so the table is not stretched.
        pen.Image(ownTable, SKRect.Create(0, 700, 1600, 468), SKRect.Create(ShowcaseWidth, RowHeight));
        foreach (var (i, value) in Showcase.Index())
            Lay(value, 17 + i * 173, 18, 1);

        foreach (var (i, table) in tables.Index())
        {
            using var sample = pen.At(ShowcaseWidth + i * SampleWidth, 0);
            pen.Image(table, SKRect.Create(500, 260, 600, 1080), SKRect.Create(SampleWidth, RowHeight));
            Lay(CardPainter.BackValue, 11, 18, PlayingScale);
            Lay(CardPainter.BackValue, 11, 28, PlayingScale);
            // Suits alternate black and red in enum order, so the run is a legal one: on the first
            // table king of clubs, queen of diamonds, jack of spades.
            for (var step = 0; step < 6; step++)
                Lay(CardPainter.ValueOf(Card.King - step, (Suit)((step + i) % 4)), 11, 38 + step * 27, PlayingScale);
            Lay(CardPainter.ValueOf(Card.Jack + i % 3, (Suit)(i % 4)), 91, 18, PlayingScale);
            Lay(CardPainter.ValueOf(Card.Ace + i, (Suit)((i + 1) % 4)), 91, 173, PlayingScale);
        }
    }
}
