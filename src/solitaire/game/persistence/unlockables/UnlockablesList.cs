/// <summary>The unlockables in the order in which the player unlocks them.</summary>
public sealed class UnlockablesList : Asset, IEnumerable<Unlockable>
{
    private List<Unlockable> items = [];

    public IEnumerator<Unlockable> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
