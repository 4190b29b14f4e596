/// <summary>A theme that stays locked until the puzzle of its <see cref="Unlockable"/> is complete.</summary>
public interface IUnlockable
{
    int UnlockableId { get; }
}
