namespace Solitaire.Engine;

/// <summary>What the engine needs of the machine: a desktop window, or a test's bitmap and manual clock.</summary>
public interface IHost
{
    TimeProvider Time { get; }

    int RandomSeed { get; }

    /// <summary>The folder for what the application writes.</summary>
    string DataFolder { get; }

    /// <summary>The folder of the shipped configs, pictures and sounds.</summary>
    string ContentFolder { get; }

    DeviceInfo Device { get; }

    /// <summary>The size of the drawing surface in pixels; the engine notices a change by itself.</summary>
    (int Width, int Height) SurfaceSize { get; }

    /// <summary>Takes the oldest waiting event, or null when there is none.</summary>
    HostEvent? NextEvent();

    /// <summary>Shows a picture; called only when it differs from the last one.</summary>
    void Present(Picture picture);

    /// <summary>Starts pulling sound from the mixer; called once, for the first sound.</summary>
    void ConnectSpeaker(AudioMixer mixer);

    void WriteLog(LogLevel level, string line);

    /// <summary>
    /// Opens whatever it is given; the game calls <see cref="App.OpenUrl"/>, which checks first. False when nothing on
    /// the machine took the link.
    /// </summary>
    bool OpenUrl(Uri url);

    void ShowNotification(string title, string text);

    void Minimize();

    /// <summary>
    /// Hands the memory that the application's own allocations have freed back to the system, where the machine's
    /// allocator would keep it for later ones.
    /// </summary>
    void GiveBackFreedMemory()
    {
    }
}
