/// <summary>A saved unlockable whose turn has not come.</summary>
[Serializable]
public sealed class LockedUnlockable : UnlockableData;
