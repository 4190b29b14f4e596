/// <summary>Fires a scene's listeners when it is told to, provided that it is armed.</summary>
public sealed class ManualTrigger : Component
{
    public bool ShouldTrigger { get; set; }
    public SceneEvent Triggered { get; } = new();

    public void Trigger()
    {
        if (ShouldTrigger)
            Triggered.Invoke();
    }
}
