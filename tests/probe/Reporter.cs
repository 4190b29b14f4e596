/*
 * Turns what the application receives into lines on standard output, so that a run can be followed
 * from outside. Build makes a canvas with one stretched graphic on it, and the callbacks on that
 * graphic each pass a line to Report. Clicks, drags, the wheel, pausing and quitting are printed
 * as they arrive, while Escape and the window size are polled once a frame.
 */
namespace Solitaire.Probe;

/// <summary>Fills the window, red until it is clicked and then blue, and prints all that reaches it.</summary>
internal sealed class Reporter : Graphic, IClickHandler, IDragHandler, IWheelHandler
{
    /// <summary>
    /// Starts at zero, so the first frame with a size other than zero prints it.
    /// </summary>
    private Vector2 _reportedSize;

    public static void Build(SceneObject root) =>
        Canvas.AddTo(root, "Canvas").AddUi("Reporter").Stretch().Add(new Reporter { Color = new Color(1, 0, 0) });

    public void OnPointerClick(PointerEvent pointer)
    {
        Color = new Color(0, 0, 1);
        Report($"click {pointer.Position.X},{pointer.Position.Y}");
    }

    public void OnBeginDrag(PointerEvent pointer) => Report("begin drag");

    /// <summary>
    /// Prints nothing, so a drag gives its begin and end lines however many moves lie between.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer) => Report("end drag");

    public void OnWheel(float notches) => Report($"wheel {notches}");

    protected override void OnStart()
    {
        Owner.Add(new SoundSource { Clip = Sound.Load("sounds/main_music"), Loop = true }).Play();
        App.FrameEnded += ReportPausedFrame;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            Report("escape");

        // Rounded before it is compared, so a change below half a pixel does not usually print a
        // line.
        var size = Vector2.Round(Ui.ScreenRect.Size);
        if (size != _reportedSize)
            Report($"size {size.X}x{size.Y}");
        _reportedSize = size;
    }

    protected override void OnPause(bool isPaused) => Report(isPaused ? "pause" : "resume");

    protected override void OnQuit() => Report("quit");

    protected override void Draw(List<DrawCommand> commands, float alpha, Clip? clip) =>
        commands.Add(new DrawCommand(new Fill(), Ui.Rect, Owner.ToWorld.Flat, Color, clip));

    private static void ReportPausedFrame()
    {
        if (App.IsPaused)
            Report("paused frame");
    }

    private static void Report(string line) => Console.WriteLine(line);
}
