/*
 * Composes the brand pictures by painting layers from back to front, so the order of the calls
 * decides what is visible. Write hands the folder one drawing method or callback per picture. The
 * mark and the splash icons take their look from the first deck in Decks.All, so a change to that
 * deck shows here too.
 */
namespace Solitaire.Art;

/// <summary>Draws the game's mark, its name, the window icon and the icons of the loading animation.</summary>
internal static class Logo
{
    public static void Write()
    {
        using var folder = new ArtFolder("logo");
        folder.Add("mark", 640, 520, DrawMark);
        folder.Add("title", 800, 200, DrawTitle);
        folder.Add("window_icon", 256, DrawWindowIcon);
        foreach (var suit in Pips.Suits)
        {
            // The paper disc of radius 57 on the gilt one of 62 leaves a rim of 5. Hearts move
            // down by 4 and the other suits up by 1, to sit in the middle to the eye.
            folder.Add($"splash_{suit.Name}", 128, pen =>
            {
                pen.Fill(Shape.Circle(0, 0, 62), Palette.Gilt(62));
                pen.Fill(Shape.Circle(0, 0, 57), Palette.Paper);
                pen.Fill(suit.Pip(70).Move(0, suit == Suit.Hearts ? 4 : -1), Decks.All[0].Colour(suit));
            });
        }
    }

    /// <summary>
    /// The ace is laid last and a little larger, so it overlaps the inner edges of the king and
    /// queen, which lean outwards by 15 degrees.
    /// </summary>
    private static void DrawMark(Pen pen)
    {
        var painter = new CardPainter(pen, Decks.All[0]);
        painter.Lay(CardPainter.ValueOf(Card.King, Suit.Diamonds), -172, 20, 1.3f, -15);
        painter.Lay(CardPainter.ValueOf(Card.Queen, Suit.Hearts), 172, 20, 1.3f, 15);
        painter.Lay(CardPainter.ValueOf(Card.Ace, Suit.Spades), 0, -8, 1.4f);
    }

    /// <summary>
    /// The shadow and the dark rim, shifted down by 4, must precede the bronze outline, and the
    /// face comes last: it hides the inner half of the 8-wide line and leaves about 4 outside the
    /// letters.
    /// </summary>
    private static void DrawTitle(Pen pen)
    {
        var name = Typeface.Slab.Text("Solitaire", 128);
        pen.Fill(name.Stroke(10).Move(0, 9), Ink.Black.Alpha(0.35f), blur: 5);
        pen.Line(name.Move(0, 4), 0x6A3C0C, 9);
        pen.Line(name, Palette.Bronze, 8);
        pen.Fill(name, Ink.Vertical(-66, 66, 0xFFF8D6, 0xFFDD78, 0xEFAA28));
    }

    private static void DrawWindowIcon(Pen pen)
    {
        pen.Fill(Shape.CentredBox(244, 244, 54), Ink.Vertical(-122, 122, 0x2AA25F, 0x126039));
        // The second card covers part of the first. Only the spade shows a pip; the red card gets
        // a white frame instead. The pen's placement ends with each pass of the loop.
        foreach (var (suit, x, turn) in new[] { (Suit.Hearts, -34, -14), (Suit.Spades, 28, 9) })
        {
            using var card = pen.At(x, 0, turn: turn);
            pen.Fill(Shape.CentredBox(124, 174, 14).Move(0, 4), Ink.Black.Alpha(0.4f), blur: 5);
            pen.Fill(Shape.CentredBox(124, 174, 14), suit.IsRed ? 0xCE1A28 : Ink.White);
            if (suit.IsRed)
                pen.Line(Shape.CentredBox(116, 166, 10), Ink.White, 8);
            else
                pen.Fill(suit.Pip(96), 0x1A1A24);
        }
    }
}
