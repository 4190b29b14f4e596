namespace Solitaire.Engine;

/// <summary>The running application: a host starts it, steps it once per frame and ends it.</summary>
public static class App
{
    /// <summary>Raised at the end of every step, also while the application is paused.</summary>
    public static event Action? FrameEnded;

    /// <summary>Raised last of all, after the components have had their quit call.</summary>
    public static event Action? Ended;

    /// <summary>Raised when a link was fit to open, but nothing on the machine opened it.</summary>
    public static event Action<Uri>? UrlNotOpened;

    public static IHost Host
    {
        get => field ?? throw new InvalidOperationException("No application is running.");
        private set;
    }

    public static AppDefinition Definition { get; private set; } = null!;
    public static string DataFolder => Host.DataFolder;
    public static string ContentFolder => Host.ContentFolder;
    public static bool IsRunning { get; private set; }
    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; }

    /// <summary>An upper limit on frames per second, or 0 for none; the display paces them anyway.</summary>
    public static int FrameRateLimit { get; set; }

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    private static bool QuitRequested { get; set; }

    public static void Start(IHost host, AppDefinition definition)
    {
        (Host, Definition) = (host, definition);
        IsRunning = HasFocus = true;
        Font.PrepareInBackground();
        Clock.Start(host.Time);
        Display.Fit(host.SurfaceSize, definition.AspectRange);

        foreach (var initializer in definition.Initializers)
            Log.Guard(initializer);
        Scenes.LoadFirst();
        RunningComponents.ForEach(static component => component.OnPause(false));
        RunningComponents.ForEach(static component => component.OnFocus(true));
    }

    /// <summary>Runs one frame. While the application is paused, only events and posted work are handled.</summary>
    public static void Step()
    {
        Clock.Tick(IsPaused);
        Display.Fit(Host.SurfaceSize, Definition.AspectRange);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        RunningComponents.StartNewcomers();
        while (!QuitRequested && Host.NextEvent() is { } hostEvent)
            Handle(hostEvent);
        MainThread.RunPosted();

        if (!IsPaused && !QuitRequested)
            RunFrame();
        Log.GuardEach(FrameEnded);
        if (QuitRequested)
            End();
    }

    /// <summary>Ends the application after the current frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Has the host hand freed memory back to the system, once much has gone, as a closed screen's.</summary>
    public static void GiveBackFreedMemory() => Host.GiveBackFreedMemory();

    /// <summary>Opens a web page or a mail. Links can come from outside, so any other kind is refused.</summary>
    public static void OpenUrl(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning($"Only web and mail links are opened, not \"{link}\".");
        else if (!Host.OpenUrl(url))
            Log.GuardEach(UrlNotOpened, url);
    }

    private static void RunFrame()
    {
        Scenes.Advance();
        RunningComponents.StartNewcomers();
        RunningComponents.ForEachFrame();
        Routines.Resume();
        Tweens.Advance();
        RunningComponents.StartNewcomers();
        RunningComponents.ForEachLateFrame();
        Log.Guard(Renderer.Render);
        Pointer.EndFrame();
        Routines.ResumeAtEndOfFrame();
    }

    private static void Handle(HostEvent hostEvent)
    {
        switch (hostEvent)
        {
            case HostEvent.FocusChanged(var hasFocus) when hasFocus != HasFocus:
                HasFocus = hasFocus;
                if (!hasFocus)
                    Pointer.Cancel();
                RunningComponents.ForEach(component => component.OnFocus(hasFocus));
                break;
            case HostEvent.PauseChanged(var isPaused) when isPaused != IsPaused:
                IsPaused = isPaused;
                if (isPaused)
                    Pointer.Cancel();
                RunningComponents.ForEach(component => component.OnPause(isPaused));
                break;
            case HostEvent.QuitRequested:
                Quit();
                break;
            default:
                Keyboard.Handle(hostEvent);
                Pointer.Handle(hostEvent);
                break;
        }
    }

    private static void End()
    {
        Pointer.Cancel();
        RunningComponents.ForEach(static component => component.OnQuit());
        Log.GuardEach(Ended);
        IsRunning = false;
    }
}
