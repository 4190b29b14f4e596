/// <summary>The record of which themes are unlocked, and of the puzzle that is being put together.</summary>
public sealed class Unlockables : PersistantDataObject
{
    public UnlockablesList UnlockablesCollection = new();

    [NonSerialized] private Unlockable? _currentUnlockable;

    public override string SaveKey => "Unlockables";

    public bool Completed => UnlockablesCollection.All(unlockable => unlockable.Unlocked);

    /// <summary>The puzzle that the next piece goes to; null when every theme is unlocked.</summary>
    public Unlockable? CurrentUnlockable =>
        _currentUnlockable is { IsCompleted: false } ? _currentUnlockable : _currentUnlockable = GetCurrentUnlockable();

    public Unlockable? GetById(int id) => UnlockablesCollection.FirstOrDefault(unlockable => unlockable.Id == id);

    /// <summary>Finds the first unlockable that is still locked, and marks it as in progress.</summary>
    public Unlockable? GetCurrentUnlockable()
    {
        var current = UnlockablesCollection.FirstOrDefault(unlockable => !unlockable.Unlocked);
        current?.SetAsOnProgress();
        return current;
    }

    public int GetUnlockedAmount() => UnlockablesCollection.Count(unlockable => unlockable.Check());

    /// <summary>Places a piece of the current puzzle and saves; false when there was no such piece to place.</summary>
    public bool ChangeProgress(int index)
    {
        if (GetCurrentUnlockable() is not { } current || !current.UnlockProgressPiece(index))
            return false;

        if (current.Check())
        {
            current.SetAsUnlocked();
            _currentUnlockable = GetCurrentUnlockable();
        }

        Save();
        return true;
    }

    public override void Save() =>
        SaveData.Save(UnlockablesCollection.Select(unlockable => unlockable.GenerateDataFile()).ToArray(), SaveKey);

    public override void Load()
    {
        if (SaveData.Load<UnlockableData[]>(SaveKey) is { } saved)
            Apply(saved);
        _currentUnlockable = GetCurrentUnlockable();
    }

    public void Apply(UnlockableData?[] data)
    {
        foreach (var entry in data.OfType<UnlockableData>())
            GetById(entry.Id)?.Apply(entry);
    }
}
