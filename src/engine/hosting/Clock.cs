namespace Solitaire.Engine;

/// <summary>Frame time and the time of day, in seconds unless a member says otherwise.</summary>
public static class Clock
{
    // After a stall the game goes on from where it was, rather than leaping ahead.
    private const float LongestFrame = 1 / 3f;

    private static long _startedAt;
    private static double _time;
    private static double _lastTick;

    /// <summary>Game time since the start: scaled, and standing still while the application is paused.</summary>
    public static float Time => (float)_time;

    /// <summary>Real time since the start.</summary>
    public static float RealTime => (float)Elapsed;

    /// <summary>The game time that the last frame took.</summary>
    public static float Delta { get; private set; }

    /// <summary>The time that the last frame took, whatever the time scale.</summary>
    public static float RealDelta { get; private set; }

    public static float TimeScale { get; set; } = 1;
    public static int Frame { get; private set; }

    public static DateTime UtcNow => App.Host.Time.GetUtcNow().UtcDateTime;

    /// <summary>The local time of day.</summary>
    public static DateTime Now => App.Host.Time.GetLocalNow().DateTime;

    private static double Elapsed => App.Host.Time.GetElapsedTime(_startedAt).TotalSeconds;

    internal static void Start(TimeProvider time) => _startedAt = time.GetTimestamp();

    internal static void Tick(bool isPaused)
    {
        var now = Elapsed;
        RealDelta = isPaused ? 0 : Math.Clamp((float)(now - _lastTick), 0, LongestFrame);
        Delta = RealDelta * TimeScale;
        _lastTick = now;
        _time += Delta;
        Frame++;
    }
}
