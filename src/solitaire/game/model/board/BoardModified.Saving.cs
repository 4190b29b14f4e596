using EngineLog = Solitaire.Engine.Log;

// Saving the board, and restoring it or dealing again.
public partial class BoardModified
{
    public virtual string SaveKey => "boardState";

    public virtual void Save()
    {
        PlaceInfo[]? snapshots = _depreciated ? null : [.. _places.Values.Select(place => place.Info)];
        SaveData.Save(snapshots, SaveKey);
        if (_depreciated)
            EngineLog.Warning("Becouse of exception executed board is not saved.");
    }

    /// <summary>How many stock cards the board counts as turned over, which only draw three keeps count of.</summary>
    public virtual int TurnedCards => 0;

    /// <summary>Takes back the count of turned stock cards that was saved beside the board; false if it cannot be.</summary>
    public virtual bool RestoreTurnedCards(int count) => count == 0;

    /// <summary>Replaces the places by the saved ones; throws unless they make a playable board.</summary>
    public virtual void Load()
    {
        var snapshots = SaveData.Load<PlaceInfo[]>(SaveKey)
            ?? throw new InvalidDataException("Data about previous board is null.");

        foreach (var snapshot in snapshots)
        {
            var place = Factory.CreatePlace(snapshot.PlaceId);
            AddPlace(place);
            place.LoadPreviousState(snapshot);
        }

        BoardIntegrity.Check(_places.Values);
    }

    private void LoadPreviousProgress()
    {
        try
        {
            Load();
            if (CheckIfGameIsWon())
                throw new InvalidDataException("The saved board is that of a finished game");

            movesManager.Load();
            movesManager.DropUnless(new HistoryIntegrity(_places.Values).CanUndoAll);
            IsResumed = true;
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Catched expection on loading previous state of game. {exception.Message}. "
                + "Loading new board instead.");
            gameSettings.RestartGame();

            // The deal fills only the tableau and the stock; the foundations may already hold restored cards.
            CreateBoard();
            LoadNewBoard();
        }
    }
}
