/// <summary>A card theme that has to be unlocked.</summary>
public sealed class UnlockableCardLayout : CardLayout, IUnlockable
{
    private int _unlockablesId = 0;

    public int UnlockableId => _unlockablesId;
}
