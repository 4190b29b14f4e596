/// <summary>Builds the ornaments around the trophy of a finished quest.</summary>
public static class QuestPrizes
{
    /// <summary>Adds rays and twinkling stars around the middle of an object.</summary>
    public static UiObject AddStars(UiObject parent)
    {
        // Callers get this outer object, so a group put on it covers rays and stars alike.
        var halo = parent.AddUi("Stars");
        halo.AddPicture("effects/sunburst", 800, ThemeColors.Selected.WithAlpha(0.45f));

        // The stars have a parent of their own so that the animation's group and scale act on them
        // and leave the sunburst still.
        var stars = halo.AddUi("Twinkle");
        (float X, float Y, float Size)[] places =
            [(-300, 170, 84), (-250, -40, 56), (-320, -170, 44), (290, 200, 56), (310, 20, 76), (250, -160, 48)];
        foreach (var (x, y, size) in places)
            stars.AddPicture("rewards/star", size).Ui.AnchoredPosition = new Vector2(x, y);
        stars.Add(new DailyStarsAnimation
        {
            group = stars.Add(new UiGroup()),
            endValue = 0.55f,
            scaleEndValue = 1.05f,
            time = 1.1f,
        });
        return halo;
    }

    /// <summary>
    /// The pieces are created in the order of the tuple, so p1 is the first in the row and p3 the
    /// last.
    /// </summary>
    public static (Image, Image, Image) AddPieces(UiObject column)
    {
        var row = column.AddRow("Pieces", Space.Large);
        return (Piece(), Piece(), Piece());

        Image Piece() => row.AddPicture("rewards/puzzle_piece", 140);
    }
}
