/// <summary>
/// How a landscape window is shared out: the board, as tall as the window, and beside it a column for the counters and
/// one for the tools, the tools on the side of the player's hand, with even gutters between them and the window's
/// edges.
/// </summary>
public static class LandscapeFrame
{
    /// <summary>The least step below an open card in a landscape column, which still shows its index whole.</summary>
    public const float LeastSpacing = 0.54f;

    /// <summary>The least step below a hidden card in a landscape column.</summary>
    public const float LeastSpacingHidden = 0.12f;

    /// <summary>How far below the board's top edge the first card of a column has its own top edge.</summary>
    private const float ColumnTop = -BoardGrid.TableauRow - CardVisual.HEIGHT / 2;

    /// <summary>
    /// How far down from its first card's top edge the board holds a column in every game: six hidden cards and
    /// thirteen open ones at the least spacing, down to the last card's index. So the cards are as large as an
    /// ordinary game needs.
    /// </summary>
    public const float UsualReach = 6 * LeastSpacingHidden + 13 * LeastSpacing;

    /// <summary>
    /// How far down from its first card's top edge the board holds a column now: the usual reach, or more while a
    /// column is longer than that even at the least spacing, so that the board shrinks to show all of it.
    /// </summary>
    public static float Reach { get; set; } = UsualReach;

    /// <summary>The board's extent in world units from its top edge: seven columns wide, down to the reach.</summary>
    public static Vector2 Board => new(12.36f, UsualHeight + (Reach - UsualReach));

    // Summed as it always was, so that an ordinary board keeps its measure to the last bit, and its pixels.
    private const float UsualHeight = ColumnTop + 6 * LeastSpacingHidden + 13 * LeastSpacing;

    /// <summary>The table left above and below the board, in world units.</summary>
    public const float Margin = 0.22f;

    /// <summary>The size that the HUD is drawn for in landscape, in canvas units.</summary>
    public static readonly Vector2 CanvasSize = new(1920, 1440);

    /// <summary>The narrowest that a side column is, in canvas units.</summary>
    public const float LeastColumn = 280;

    /// <summary>The widest that the columns are, in canvas units; the counters' has room for the banner.</summary>
    public const float CounterColumnWidest = 600;

    public const float ToolColumnWidest = 440;

    /// <summary>How far a column's panels stand in from its sides, in canvas units.</summary>
    public const float PanelInset = 24;

    /// <summary>
    /// The narrowest gutter, in canvas units: a little wider than a panel's inset, so that no column reaches the board
    /// or out of the window.
    /// </summary>
    private const float LeastGutter = PanelInset + 4;

    /// <summary>The width of the seven columns of cards, in world units.</summary>
    private const float Span = (BoardGrid.Columns - 1) * BoardGrid.ColumnPitch + CardVisual.WIDTH;

    /// <summary>Pixels per canvas unit of the HUD.</summary>
    public static float CanvasScale => Math.Min(Display.Width / CanvasSize.X, Display.Height / CanvasSize.Y);

    /// <summary>Pixels per world unit: the board fills the height, unless that would squeeze the columns.</summary>
    public static float PixelsPerUnit => Math.Min(
        Display.Height / (Board.Y + 2 * Margin), (Display.Width - 2 * LeastColumn * CanvasScale) / Board.X);

    /// <summary>Where the seven columns of cards begin, in pixels from the play area's left edge.</summary>
    public static float BoardLeft(bool isLeftHanded)
    {
        var (counters, tools, gutter) = Shares();
        return Display.Window.X + 2 * gutter + (isLeftHanded ? tools : counters);
    }

    /// <summary>How far the board's middle lies right of the window's, in world units.</summary>
    public static float BoardShift(bool isLeftHanded) =>
        (BoardLeft(isLeftHanded) + Span * PixelsPerUnit / 2 - Display.Width / 2) / PixelsPerUnit;

    /// <summary>A side column, with its panels' insets, in pixels from the play area's left edge.</summary>
    public static (float Left, float Width) Column(bool isHandSide, bool isLeftHanded)
    {
        var (counters, tools, gutter) = Shares();
        var inset = PanelInset * CanvasScale;
        var width = isHandSide ? tools : counters;
        var left = isHandSide != isLeftHanded ? Display.Window.Max.X - gutter - width : Display.Window.X + gutter;
        return (left - inset, width + 2 * inset);
    }

    /// <summary>
    /// The widths of the two columns' panels and of the gutters, in pixels. The gutters share out the whole window,
    /// also the margins beside a play area that is wider than it may be. Where the panels at their widest leave too
    /// little, the counters' gives way first, and then both alike, down to the narrowest column.
    /// </summary>
    private static (float Counters, float Tools, float Gutter) Shares()
    {
        var scale = CanvasScale;
        var free = Display.Window.Width - Span * PixelsPerUnit;
        var counters = (CounterColumnWidest - 2 * PanelInset) * scale;
        var tools = (ToolColumnWidest - 2 * PanelInset) * scale;
        var excess = counters + tools - (free - 4 * LeastGutter * scale);
        if (excess > 0)
        {
            var cut = Math.Min(excess, counters - tools);
            counters -= cut;
            excess -= cut;
        }

        if (excess > 0)
            counters = tools = Math.Max((LeastColumn - 2 * PanelInset) * scale, tools - excess / 2);
        return (counters, tools, (free - counters - tools) / 4);
    }
}
