using OrientationManager = Ziduridi.UI.OrientationManager;

/// <summary>
/// Places the camera so that the board, whose top edge is at y = 0, hangs just below the counters; in landscape, so
/// that it fills the window's height between the side columns, a margin below the window's top edge.
/// </summary>
public sealed class BoardFraming : Component
{
    private static readonly Vector2 CanvasSize = new(1080, 1920);

    public required CameraAspectRatioFitter fitter { get; init; }

    public required ApplicationSettings appSettings { get; init; }

    /// <summary>The board's reach in landscape, written by the board's own <see cref="BoardReach"/>.</summary>
    public required LandscapeReach reach { get; init; }

    /// <summary>The least view that holds all seven columns at their tallest, with the interface around them.</summary>
    public required Vector2 leastView { get; init; }

    /// <summary>The room left above the board, in canvas units.</summary>
    public required float topMargin { get; init; }

    protected override void OnEnable() => OnFrame();

    // Framed again once the board's reach and its glide are written for the frame, and before the columns are laid out
    // for the view, so that the columns, the camera and the frame drawn all hold the board at one size (see
    // LandscapeReach for the whole order).
    protected override void OnLateFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (OrientationManager.currentOrientation == OrientationManager.Orientation.LANDSCAPE)
            FrameWide();
        else
            FrameTall();
    }

    private void FrameTall()
    {
        var camera = Owner.Get<Camera>()!;
        fitter.sceneWidth = Math.Max(leastView.X, leastView.Y * camera.Aspect);
        fitter.Fit();

        var canvasUnit = Math.Min(fitter.sceneWidth / CanvasSize.X, 2 * camera.HalfHeight / CanvasSize.Y);
        Owner.Position = Owner.Position with { X = 0, Y = topMargin * canvasUnit - camera.HalfHeight };
    }

    // A window too narrow for the board's height leaves the table below it, where a long column may use it.
    private void FrameWide()
    {
        var board = reach.Board;
        fitter.sceneWidth = Display.Width / LandscapeFrame.PixelsPerUnit(board);
        fitter.Fit();
        var shift = LandscapeFrame.BoardShift(board, appSettings.LeftHanded);
        var halfHeight = Owner.Get<Camera>()!.HalfHeight;
        Owner.Position = Owner.Position with { X = -shift, Y = LandscapeFrame.Margin - halfHeight };
    }
}
