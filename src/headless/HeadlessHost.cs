using Microsoft.Extensions.Time.Testing;

namespace Solitaire.Testing;

/// <summary>A host with a manual clock and no window, which keeps what the application hands it.</summary>
public sealed class HeadlessHost : IHost
{
    public event Action<Picture>? Presented;

    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
    public int RandomSeed { get; init; } = 1;
    public required string DataFolder { get; init; }
    public string ContentFolder { get; init; } = Repository.PathTo("content");
    public DeviceInfo Device { get; set; } = new("en_US.UTF-8", "None", "Headless", "1");
    public (int Width, int Height) SurfaceSize { get; set; } = (540, 960);

    public Queue<HostEvent> Events { get; } = new();
    public List<(LogLevel Level, string Line)> Log { get; } = [];
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Whether the machine has something that opens links, such as a browser.</summary>
    public bool OpensUrls { get; set; } = true;
    public List<(string Title, string Text)> Notifications { get; } = [];

    /// <summary>Every sound that was asked for, muted or not.</summary>
    public List<Voice> Sounds { get; } = [];

    /// <summary>Null until the first sound; nothing is decoded unless a test mixes.</summary>
    public AudioMixer? Mixer { get; private set; }

    /// <summary>The latest picture; nothing is painted until someone asks for pixels.</summary>
    public Picture? Picture { get; private set; }

    TimeProvider IHost.Time => Clock;

    public HostEvent? NextEvent() => Events.TryDequeue(out var next) ? next : null;

    public void Present(Picture picture)
    {
        Picture = picture;
        Presented?.Invoke(picture);
    }

    public void ConnectSpeaker(AudioMixer mixer)
    {
        Mixer = mixer;
        mixer.Played += Sounds.Add;
    }

    public void WriteLog(LogLevel level, string line) => Log.Add((level, line));

    public bool OpenUrl(Uri url)
    {
        if (OpensUrls)
            OpenedUrls.Add(url);
        return OpensUrls;
    }

    public void ShowNotification(string title, string text) => Notifications.Add((title, text));

    public void Minimize()
    {
        Events.Enqueue(new HostEvent.FocusChanged(false));
        Events.Enqueue(new HostEvent.PauseChanged(true));
    }
}
