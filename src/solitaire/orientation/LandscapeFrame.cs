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
    public const float ColumnTop = -BoardGrid.TableauRow - CardVisual.HEIGHT / 2;

    /// <summary>The board's width in world units: the seven columns, with a little of the table beside them.</summary>
    public const float BoardWidth = 12.36f;

    /// <summary>
    /// The extent of the board in play, as its <see cref="LandscapeReach"/> last set it, or the usual board while none
    /// is. The gameplay scene hands its reach to the board's own framing; the side columns and the banner's room read
    /// this instead, for they are built in scenes of their own, apart from any board, and live on from one to the next.
    /// </summary>
    public static Vector2 Board { get; set; } = new LandscapeReach(LeastSpacing, LeastSpacingHidden).Board;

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
    public static float PixelsPerUnit(Vector2 board) => Math.Min(
        Display.Height / (board.Y + 2 * Margin), (Display.Width - 2 * LeastColumn * CanvasScale) / board.X);

    /// <summary>Where the seven columns of cards begin, in pixels from the play area's left edge.</summary>
    public static float BoardLeft(Vector2 board, bool isLeftHanded)
    {
        var (counters, tools, gutter) = Shares(board);
        return Display.Window.X + 2 * gutter + (isLeftHanded ? tools : counters);
    }

    /// <summary>How far the board's middle lies right of the window's, in world units.</summary>
    public static float BoardShift(Vector2 board, bool isLeftHanded) =>
        (BoardLeft(board, isLeftHanded) + Span * PixelsPerUnit(board) / 2 - Display.Width / 2) / PixelsPerUnit(board);

    /// <summary>A side column, with its panels' insets, in pixels from the play area's left edge.</summary>
    public static (float Left, float Width) Column(bool isHandSide, bool isLeftHanded)
    {
        var (counters, tools, gutter) = Shares(Board);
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
    private static (float Counters, float Tools, float Gutter) Shares(Vector2 board)
    {
        var scale = CanvasScale;
        var free = Display.Window.Width - Span * PixelsPerUnit(board);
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
