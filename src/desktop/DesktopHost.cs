/*
 * Runs the game loop and gives the engine its window, sound, log and data folder. Run hands this
 * object to App.Start, then steps the app until App.IsRunning turns false; the engine calls back
 * through the other members, such as NextEvent for input and Present for a finished picture. The
 * event queue and the pacer both work on the one window made in the constructor.
 */
namespace Solitaire.Desktop;

/// <summary>The desktop as the engine's device: a window, a speaker and a data folder.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly QuitSignals _signals;
    private readonly LogFile _log;
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly FramePacer _pacer;
    private Speaker? _speaker;

    public DesktopHost(LaunchOptions options, QuitSignals signals)
    {
        _signals = signals;
        DataFolder = options.DataFolder;
        _log = new LogFile(Path.Join(DataFolder, "log.txt"));
        _window = new GameWindow(options.WindowSize, Path.Join(ContentFolder, "art/logo/window_icon.png"));
        _events = new WindowEvents(_window);
        _pacer = new FramePacer(_window);

        var graphics = _window.Graphics;
        Device = new DeviceInfo(SystemLocale.Read(), graphics.Vendor, graphics.Name, graphics.Version);
        WriteLog(LogLevel.Info, $"Drawing with {graphics.Name} on {SDL_GetCurrentVideoDriver()}");
    }

    public TimeProvider Time => TimeProvider.System;
    public int RandomSeed { get; } = Random.Shared.Next();
    public string DataFolder { get; }
    public string ContentFolder { get; } = Path.Join(AppContext.BaseDirectory, "content");
    public DeviceInfo Device { get; }
    public (int Width, int Height) SurfaceSize => _window.SizeInPixels;

    public void Run(AppDefinition definition)
    {
        App.Start(this, definition);
        while (App.IsRunning)
        {
            _pacer.AwaitNextFrame();
            // The signal is only polled here, between frames, so the quit is asked for on the
            // loop's own thread, and the step below still runs after it.
            if (_signals.Received)
                App.Quit();

            App.Step();
            // Set after the step, so that a pause begun in it reaches the speaker in the same
            // round. Until ConnectSpeaker is called there is no speaker, and this does nothing.
            _speaker?.IsPaused = App.IsPaused;
            if (!App.IsPaused)
                Log.Guard(_window.RepaintIfSpoiled);
            YoungGarbage.CollectIfDue();
        }
    }

    public HostEvent? NextEvent() => _events.Next();

    public void Present(Picture picture)
    {
        _window.Show(picture);
        _pacer.NotePicture();
    }

    public void ConnectSpeaker(AudioMixer mixer) => _speaker = new Speaker(mixer);

    public void WriteLog(LogLevel level, string line) => _log.Write(level, line);

    public bool OpenUrl(Uri url)
    {
        if (SDL_OpenURL(url.AbsoluteUri))
            return true;

        Log.Warning($"Could not open {url}: {SDL_GetError()}");
        return false;
    }

    public void ShowNotification(string title, string text) => Notifier.Show(title, text);

    public void Minimize() => _window.Minimize();

    public void GiveBackFreedMemory() => LargeBlocks.GiveBackFreed();

    public void Dispose()
    {
        // The log closes last, so that lines written while the speaker and the window close still
        // reach it.
        _speaker?.Dispose();
        _window.Dispose();
        _log.Dispose();
    }
}
