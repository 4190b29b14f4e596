namespace Solitaire.Engine;

/// <summary>
/// What a routine can yield. Besides these: null for the next frame, an <see cref="IEnumerator"/> to run inside
/// this one, and a <see cref="Routine"/> or <see cref="SceneOperation"/> to wait for its end.
/// </summary>
public sealed class Wait
{
    private Wait(Func<bool> isOver) => IsOver = isOver;

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(static () => true);

    internal static Wait NextFrame { get; } = new(static () => true);

    internal Func<bool> IsOver { get; }

    /// <summary>Resumes after some game time, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Clock.Time + seconds;
        return new Wait(() => Clock.Time >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Clock.RealTime + seconds;
        return new Wait(() => Clock.RealTime >= end);
    }

    /// <summary>Resumes in the first later frame in which a condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);
}
