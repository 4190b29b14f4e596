namespace Solitaire.Engine;

/// <summary>
/// A load or unload that takes place in a later frame; a routine may wait for it, and then a load that nothing holds
/// back takes place at once.
/// </summary>
public sealed class SceneOperation
{
    private readonly Action _perform;

    internal SceneOperation(Action perform, bool isLoad) => (_perform, IsLoad) = (perform, isLoad);

    /// <summary>While false, this operation waits, and so do those after it.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    internal bool IsLoad { get; }

    internal void Perform()
    {
        Log.Guard(_perform);
        IsDone = true;
    }
}
