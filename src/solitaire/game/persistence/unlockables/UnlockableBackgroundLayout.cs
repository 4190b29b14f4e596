/// <summary>A background theme that has to be unlocked.</summary>
public sealed class UnlockableBackgroundLayout : BackgroundLayout, IUnlockable
{
    private int _unlockablesId = 0;

    public int UnlockableId => _unlockablesId;
}
