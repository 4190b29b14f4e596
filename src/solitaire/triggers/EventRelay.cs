namespace Ziduridi.Utils;

/// <summary>Turns one trigger into a pair of opposite boolean events.</summary>
public sealed class EventRelay : Component
{
    public SceneEvent<bool> OnTriggered { get; } = new();
    public SceneEvent<bool> OnTriggeredInverse { get; } = new();

    public void TriggerPositive() => Trigger(true);

    public void TriggerNegative() => Trigger(false);

    public void Trigger(bool isPositive)
    {
        OnTriggered.Invoke(isPositive);
        OnTriggeredInverse.Invoke(!isPositive);
    }
}
