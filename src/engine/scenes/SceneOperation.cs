namespace Solitaire.Engine;

/// <summary>A load or unload that takes place in a later frame; a routine may wait for it.</summary>
public sealed class SceneOperation
{
    private readonly Action _perform;

    internal SceneOperation(Action perform) => _perform = perform;

    /// <summary>While false, the operation stays at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : 0.9f;

    internal void Perform()
    {
        Log.Guard(_perform);
        IsDone = true;
    }
}
