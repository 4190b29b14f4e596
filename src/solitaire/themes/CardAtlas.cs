/// <summary>Cuts a card theme's texture into its 52 faces and the back.</summary>
public static class CardAtlas
{
    public const int BACK = 52;
    public const int SHEET_SIZE = 54;

    private const int COLUMNS = 12;
    private const int CELL_WIDTH = 161;
    private const int CELL_HEIGHT = 274;
    private const int LEFT_MARGIN = 2;
    private const int GAP = 3;
    private const float PIXELS_PER_UNIT = 102;

    /// <summary>The sprites by card value; the entry after the back stays empty.</summary>
    public static Sprite?[] Cut(Texture atlas)
    {
        var sheet = new Sprite?[SHEET_SIZE];
        for (var value = 0; value <= BACK; value++)
        {
            var (row, column) = Math.DivRem(value, COLUMNS);
            var left = LEFT_MARGIN + column * (CELL_WIDTH + GAP);
            var bottom = atlas.Height - (row + 1) * (CELL_HEIGHT + GAP);
            sheet[value] = new Sprite(atlas, new Rect(left, bottom, CELL_WIDTH, CELL_HEIGHT), PIXELS_PER_UNIT);
        }

        return sheet;
    }
}
