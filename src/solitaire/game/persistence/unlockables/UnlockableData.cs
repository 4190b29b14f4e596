/// <summary>What is saved of an <see cref="Unlockable"/>; the subclass tells its state.</summary>
[Serializable]
public class UnlockableData
{
    public int Id;
}
