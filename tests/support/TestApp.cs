using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Solitaire.Testing;

/// <summary>
/// An application on the headless host, with a data folder of its own. A test steps its frames, points where a player
/// would (in screen coordinates) and can save a picture. An exception that the application logs fails the test.
/// </summary>
public sealed class TestApp : IDisposable
{
    private int _checkedLogLines;

    /// <summary>Prepares the folder and host; set them up as needed, then call <see cref="Launch"/>.</summary>
    public TestApp(AppDefinition definition, Func<string, HeadlessHost>? hostForFolder = null)
    {
        Definition = definition;
        var folder = Directory.CreateTempSubdirectory("solitaire-").FullName;
        Host = hostForFolder?.Invoke(folder) ?? new HeadlessHost { DataFolder = folder };
    }

    /// <summary>Raised after each frame, with the real time that it took.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>Raised for each event handed to the application, before the frame that takes it.</summary>
    public event Action<HostEvent>? Sending;

    public AppDefinition Definition { get; set; }
    public HeadlessHost Host { get; }
    public double FramesPerSecond { get; set; } = 60;

    /// <summary>The root of the first loaded scene.</summary>
    public SceneObject Root => Scenes.MainRoot;

    public IEnumerable<string> LogLines => Host.Log.Select(entry => entry.Line);

    /// <summary>Launches an application of one scene, which may be empty.</summary>
    public static TestApp Launch(Action<SceneObject>? buildScene) =>
        new TestApp(new AppDefinition { Scenes = [new SceneDefinition("Test", buildScene ?? (_ => { }))] }).Launch();

    public static TestApp LaunchEmpty() => Launch(buildScene: null);

    /// <summary>Starts the application, also again on the same folder and clock. No frame has run yet.</summary>
    public TestApp Launch()
    {
        StaticState.Reset();
        Host.Events.Clear();
        var assemblies = Definition.Assemblies is [] ? [.. StaticState.Assemblies] : Definition.Assemblies;
        App.Start(Host, Definition with { Assemblies = assemblies });
        FailOnLoggedException();
        return this;
    }

    public void Quit() => Send(new HostEvent.QuitRequested());

    public void Relaunch()
    {
        Quit();
        Launch();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Real work, such as a request to a local server, needs real time to pass.
            if (MainThread.PendingTasks > 0)
                Thread.Sleep(2);
            Host.Clock.Advance(TimeSpan.FromSeconds(1 / FramesPerSecond));
            var start = Stopwatch.GetTimestamp();
            App.Step();
            Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
            YoungGarbage.CollectIfDue();
            FailOnLoggedException();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond));

    public void RunUntil(Func<bool> condition, double atMostSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = atMostSeconds * FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Not true after {atMostSeconds} s: {description}");
            Step();
        }
    }

    /// <summary>Hands events to the application, all in one frame.</summary>
    public void Send(params ReadOnlySpan<HostEvent> events)
    {
        foreach (var hostEvent in events)
        {
            Sending?.Invoke(hostEvent);
            Host.Events.Enqueue(hostEvent);
        }

        Step();
    }

    public void Press(Vector2 point) => Send(new HostEvent.PointerPressed(OnSurface(point)));

    public void MoveTo(Vector2 point) => Send(new HostEvent.PointerMoved(OnSurface(point)));

    public void Release(Vector2 point) => Send(new HostEvent.PointerReleased(OnSurface(point)));

    public void TurnWheel(Vector2 point, float notches) => Send(new HostEvent.WheelTurned(OnSurface(point), notches));

    public void PressKey(Key key) => Send(new HostEvent.KeyPressed(key));

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Clicks the middle of a UI object, and fails if something else would take the click.</summary>
    public void Click(UiObject target)
    {
        var middle = target.ScreenRect.Center;
        if (!CanPointAt(target))
            throw new InvalidOperationException($"A click on {target} lands on {Pointer.HitTest(middle)}.");
        Click(middle);
    }

    /// <summary>Whether a press in the middle of a UI object lands on it or on one of its children.</summary>
    public static bool CanPointAt(UiObject target)
    {
        var hit = Pointer.HitTest(target.ScreenRect.Center);
        while (hit is not null && hit != target)
            hit = hit.Parent;
        return hit is not null;
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    public void Resize(int width, int height)
    {
        Host.SurfaceSize = (width, height);
        Step(2);
    }

    public void Minimize()
    {
        Host.Minimize();
        Step();
    }

    public void Restore() => Send(new HostEvent.PauseChanged(false), new HostEvent.FocusChanged(true));

    /// <summary>Paints the latest frame.</summary>
    public SKBitmap Paint()
    {
        var picture = Host.Picture ?? throw new InvalidOperationException("No frame has been drawn.");
        var bitmap = new SKBitmap(picture.Whole.Width, picture.Whole.Height);
        using var canvas = new SKCanvas(bitmap);
        picture.Paint(canvas, picture.Whole);
        return bitmap;
    }

    /// <summary>Saves the latest frame as artifacts/screens/NAME.png.</summary>
    public void SavePicture(string name)
    {
        var file = Repository.PathTo($"artifacts/screens/{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var bitmap = Paint();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Runs something that is meant to log exceptions, and returns them instead of failing.</summary>
    public List<string> CatchLoggedExceptions(Action action)
    {
        var first = Host.Log.Count;
        _checkedLogLines = int.MaxValue;
        action();
        _checkedLogLines = Host.Log.Count;
        return ExceptionsFrom(first);
    }

    /// <summary>Drops what the host has kept, which would otherwise pass for the application's own memory.</summary>
    public void ForgetHistory()
    {
        Host.Log.Clear();
        Host.Log.TrimExcess();
        Host.Sounds.Clear();
        Host.Sounds.TrimExcess();
        _checkedLogLines = 0;
    }

    public void Dispose()
    {
        try
        {
            if (App.IsRunning)
                Quit();
        }
        finally
        {
            StaticState.Reset();
            Directory.Delete(Host.DataFolder, recursive: true);
        }
    }

    private static Vector2 OnSurface(Vector2 screenPoint) => Vector2.Transform(screenPoint, Display.ToSurface);

    private List<string> ExceptionsFrom(int first) =>
        [.. Host.Log.Skip(first).Where(entry => entry.Level == LogLevel.Exception).Select(entry => entry.Line)];

    private void FailOnLoggedException()
    {
        if (_checkedLogLines >= Host.Log.Count)
            return;

        var exceptions = ExceptionsFrom(_checkedLogLines);
        _checkedLogLines = Host.Log.Count;
        if (exceptions.Count > 0)
            throw new InvalidOperationException($"The application logged an exception: {exceptions[0]}");
    }
}
