/// <summary>A saved unlockable whose puzzle is being put together.</summary>
[Serializable]
public sealed class OnProgressUnlockable : UnlockableData
{
    public bool[]? Progress;
}
