/// <summary>The picture puzzle that unlocks one theme.</summary>
public sealed class Unlockable : Asset
{
    public int Id;
    public bool Unlocked;

    /// <summary>For each piece of the puzzle, whether it is placed.</summary>
    public bool[] Progress = [];

    private bool _onProgress;

    /// <summary>Whether it is, or has been, the puzzle that pieces go to.</summary>
    public bool OnProgress => _onProgress;

    public int TotalProgress => Progress.Length;
    public int CurrentProgress => Progress.Count(placed => placed);
    public bool IsCompleted => Check();

    public bool Check() => !Progress.Contains(false);

    /// <summary>Places a piece; false when it was in place already.</summary>
    public bool UnlockProgressPiece(int index)
    {
        if (Progress[index])
            return false;

        Progress[index] = true;
        return true;
    }

    public void SetAsOnProgress() => _onProgress = true;

    public void SetAsUnlocked() => Unlocked = true;

    public UnlockableData GenerateDataFile()
    {
        if (Unlocked)
            return new UnlockedUnlockable { Id = Id };
        if (_onProgress)
            return new OnProgressUnlockable { Id = Id, Progress = Progress };
        return new LockedUnlockable { Id = Id };
    }

    public void Apply(UnlockableData data)
    {
        if (data.Id != Id)
            throw new ArgumentException("Unlockables data doesnt match with given ID.");

        switch (data)
        {
            case UnlockedUnlockable:
                // The file does not list the pieces of a finished puzzle. A theme given for free never had any.
                if (!Unlocked)
                    Array.Fill(Progress, true);
                Unlocked = true;
                break;
            case LockedUnlockable:
                Unlocked = false;
                break;
            case OnProgressUnlockable saved:
                _onProgress = true;
                RestorePieces(saved.Progress ?? []);
                break;
            default:
                Log.Warning("Not maching case. Unlockable will be set as default.");
                break;
        }
    }

    // The save may come from a version whose puzzle had more pieces: those take the first free places.
    private void RestorePieces(bool[] saved)
    {
        Progress = [.. Enumerable.Range(0, TotalProgress).Select(saved.ElementAtOrDefault)];
        var spare = saved.Skip(TotalProgress).Count(placed => placed);
        for (var index = 0; index < TotalProgress && spare > 0; index++)
        {
            if (UnlockProgressPiece(index))
                spare--;
        }

        Unlocked |= Check();
    }
}
