/// <summary>
/// How a landscape window is shared out: the board in the middle, as tall as the window, and beside it a column for
/// the counters and one for the tools, the tools on the side of the player's hand.
/// </summary>
public static class LandscapeFrame
{
    /// <summary>
    /// The board's extent in world units from its top edge: seven columns wide, and as tall as the top row over the
    /// longest column there can be, six hidden cards and thirteen open ones, each at the least spacing.
    /// </summary>
    public static readonly Vector2 Board = new(12.36f, 13.36f);

    /// <summary>The table left above and below the board, in world units.</summary>
    public const float Margin = 0.22f;

    /// <summary>The size that the HUD is drawn for in landscape, in canvas units.</summary>
    public static readonly Vector2 CanvasSize = new(1920, 1440);

    /// <summary>The narrowest that a side column is, in canvas units.</summary>
    public const float LeastColumn = 280;

    /// <summary>Pixels per canvas unit of the HUD.</summary>
    public static float CanvasScale => Math.Min(Display.Width / CanvasSize.X, Display.Height / CanvasSize.Y);

    /// <summary>Pixels per world unit: the board fills the height, unless that would squeeze the columns.</summary>
    public static float PixelsPerUnit => Math.Min(
        Display.Height / (Board.Y + 2 * Margin), (Display.Width - 2 * LeastColumn * CanvasScale) / Board.X);

    /// <summary>The room on either side of the board, in pixels.</summary>
    public static float SideRoom => (Display.Width - Board.X * PixelsPerUnit) / 2;

    /// <summary>Where the column's middle lies, in pixels from the play area's left edge.</summary>
    public static float ColumnCentre(bool isHandSide, bool isLeftHanded) =>
        isHandSide != isLeftHanded ? Display.Width - SideRoom / 2 : SideRoom / 2;
}
