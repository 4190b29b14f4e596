/*
 * Writes the white card-sized marks for empty places, then a glow and a shadow on a larger canvas.
 * AddPlace gives each place the same faint card and border and lays its own mark on top.
 */
namespace Solitaire.Art;

/// <summary>Draws the marks of the empty places, and the glow and the shadow of a card.</summary>
internal static class BoardMarks
{
    /// <summary>
    /// Room on each side for the blurs to fade out: a blur of 7 reaches about 21 units.
    /// </summary>
    private const int Margin = 24;

    public static void Write()
    {
        using var folder = new ArtFolder("board");
        // A lone move draws nothing, which leaves this place without a mark.
        AddPlace(folder, "place", "M0,0");
        AddPlace(folder, "stock", Icons.Recycle);
        AddPlace(folder, "stock_spent", Shape.Of("M-26,-26 L26,26 M26,-26 L-26,26").Stroke(11));
        AddPlace(folder, "foundation", Typeface.Slab.Text("A", 76));
        foreach (var suit in Pips.Suits)
            AddPlace(folder, $"foundation_{suit.Name}", suit.Pip(86));

        var (width, height) = (Card.Width + Margin * 2, Card.Height + Margin * 2);
        folder.Add("card_glow", width, height, pen =>
        {
            pen.Fill(Card.Outline, Ink.White.Alpha(0.16f));
            // The clip affects only the fills after it. It leaves out the card shrunk by 3, so the
            // bright glow overlaps the card's rim while the middle keeps the faint fill.
            using var outside = pen.Inside(Shape.CentredBox(width, height) - Card.Outline.Grow(-3));
            pen.Fill(Card.Outline.Grow(8), Ink.White, blur: 5.5f);
            pen.Fill(Card.Outline.Grow(4), Ink.White);
        });
        folder.Add("card_shadow", width, height, pen => pen.Fill(Card.Outline, Ink.White, blur: 7));
    }

    private static void AddPlace(ArtFolder folder, string name, Shape mark) =>
        folder.Add(name, Card.Width, Card.Height, pen =>
        {
            // Shrinking by 3 keeps the border, which reaches 1.5 beyond its path, inside the
            // picture.
            var edge = Card.Outline.Grow(-3);
            pen.Fill(edge, Ink.White.Alpha(0.16f));
            pen.Line(edge, Ink.White.Alpha(0.8f), 3);
            pen.Fill(mark, Ink.White.Alpha(0.8f));
        });
}
