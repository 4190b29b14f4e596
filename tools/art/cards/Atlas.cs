/*
 * Renders, for each deck in Decks.All, a folder named after its index with a sheet of 53 card
 * values, a miniature and a puzzle picture. Write handles the decks in parallel, each with its own
 * ArtFolder, and CardPainter draws the cards for all three. Cell fixes where a value lies on the
 * sheet, so Columns, Width and Height must change together with it.
 */
namespace Solitaire.Art;

/// <summary>Writes each card theme's atlas and its two previews.</summary>
internal static class Atlas
{
    private const int Columns = 12;
    private const int Width = 1970;
    private const int Height = 1388;

    /// <summary>
    /// A cell is the card's 161 by 274 plus a gap of 3. Value 14 falls in column 2 of row 1, at x
    /// 330 and y 280; the back, 52, ends at y 1385, inside the 1388 of Height.
    /// </summary>
    public static SKRect Cell(int value) =>
        SKRect.Create(2 + 164 * (value % Columns), 3 + 277 * (value / Columns), Card.Width, Card.Height);

    public static void Write() => Parallel.For(0, Decks.All.Count, id =>
    {
        var deck = Decks.All[id];
        using var folder = new ArtFolder($"cards/{id}");
        folder.Add("atlas.png", Picture.Draw(Width, Height, pen => DrawCells(pen, deck), halvings: 0));
        folder.Add("miniature", 320, pen => DrawMiniature(new CardPainter(pen, deck)));
        folder.Add("progress.jpg", Picture.Draw(
            PuzzlePieces.PictureSize, PuzzlePieces.PictureSize, pen => DrawPuzzlePicture(pen, deck), halvings: 1));
    });

    private static void DrawCells(Pen pen, Deck deck)
    {
        // Pictures have their origin at the centre, while Cell counts from the top left corner.
        using var corner = pen.At(-Width / 2, -Height / 2);
        for (var value = 0; value <= CardPainter.BackValue; value++)
        {
            using var card = Picture.Draw(Card.Width, Card.Height, cell => new CardPainter(cell, deck).Draw(value));
            pen.Image(card, Cell(value));
        }
    }

    private static void DrawMiniature(CardPainter painter)
    {
        painter.Lay(CardPainter.BackValue, -58, 0, 0.94f, -9);
        painter.Lay(CardPainter.ValueOf(Card.Queen, Suit.Hearts), 56, 2, 0.94f, 8);
    }

    private static void DrawPuzzlePicture(Pen pen, Deck deck)
    {
        pen.Flood(Ink.Radial(0, 0, 440, deck.Backdrop.Lighter(0.2f), deck.Backdrop, deck.Backdrop.Darker(0.35f)));
        pen.Fill(Shape.Of("M0,0 L-36,-440 H36Z").Around(20), Ink.White.Alpha(0.06f));
        var painter = new CardPainter(pen, deck);
        painter.Lay(CardPainter.ValueOf(Card.Ace, Suit.Diamonds), -150, -88, 1.15f, -16);
        painter.Lay(CardPainter.BackValue, 150, -88, 1.15f, 16);
        painter.Lay(CardPainter.ValueOf(Card.Jack, Suit.Clubs), -158, 92, 1.25f, -9);
        painter.Lay(CardPainter.ValueOf(Card.King, Suit.Spades), 158, 92, 1.25f, 9);
        painter.Lay(CardPainter.ValueOf(Card.Queen, Suit.Hearts), 0, 30, 1.45f);
    }
}
