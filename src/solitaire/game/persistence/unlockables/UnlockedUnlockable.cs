/// <summary>A saved unlockable whose theme is available.</summary>
[Serializable]
public sealed class UnlockedUnlockable : UnlockableData;
