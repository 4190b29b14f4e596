/*
 * Compares real time with the start in each frame while enabled, and disables itself on firing, so
 * each StartCounter leads to at most one event.
 */
namespace Ziduridi.UI;

/// <summary>Raises an event once, some real seconds after it was started.</summary>
public sealed class TimedEventTrigger : Component
{
    private double? startTime;

    public SceneEvent OnTriggered { get; } = new();
    public required float time { get; init; }
    public bool startOnStart { get; init; }

    public void StartCounter() => (startTime, Enabled) = (Clock.RealTime, true);

    protected override void OnStart()
    {
        if (startOnStart)
            StartCounter();
        // Keeps a count alive that StartCounter began before this ran.
        Enabled = startTime is not null;
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime - startTime > time)
        {
            // Disabling comes first, so that a listener can call StartCounter again without having
            // its new count switched off.
            Enabled = false;
            OnTriggered.Invoke();
        }
    }
}
