using Oakline.Interaction.PlayerPrefStorageSys;
using Ziduridi.Data;

namespace Ziduridi;

// The game as it is kept in the preferences. Replacing the four key properties and the prefix moves all of it aside.
public sealed partial class GameManager
{
    public required PlayerPrefKey gameSeedKey { get; init; }
    public required PlayerPrefKey gameStateKey { get; init; }
    public required PlayerPrefKey gameHistoryKey { get; init; }
    public required PlayerPrefKey difficultyKey { get; init; }
    public required PlayerPrefKey gameTimeKey { get; init; }
    public required PlayerPrefKey gameScoreKey { get; init; }
    public required PlayerPrefKey gameEndedKey { get; init; }

    /// <summary>Raised when the game on the table is put on hold.</summary>
    public event Action? OnSuspended;

    public PlayerPrefKey GameSeedKey { get => field ?? gameSeedKey; set; }
    public PlayerPrefKey GameStateKey { get => field ?? gameStateKey; set; }
    public PlayerPrefKey GameHistoryKey { get => field ?? gameHistoryKey; set; }
    public PlayerPrefKey DifficultyKey { get => field ?? difficultyKey; set; }

    /// <summary>Goes before the keys of the time, score, ended marker and pass count; usually empty.</summary>
    public string KeyPrefix { get; set; } = "";

    /// <summary>The seconds played in the current game.</summary>
    public float GameTime
    {
        get => Preferences.GetFloat(KeyPrefix + gameTimeKey.Key);
        private set => Preferences.SetFloat(KeyPrefix + gameTimeKey.Key, value);
    }

    public bool IsGameEnded
    {
        get => Preferences.HasKey(KeyPrefix + gameEndedKey.Key);
        set
        {
            if (value)
                Preferences.SetInt(KeyPrefix + gameEndedKey.Key, 1);
            else
                Preferences.DeleteKey(KeyPrefix + gameEndedKey.Key);
        }
    }

    /// <summary>Whether a game has had its first move and has not ended.</summary>
    public bool HasGame => !IsGameEnded && GameTime > 0;

    public bool HasSavedGame => !IsGameEnded
        && Preferences.HasKey(GameSeedKey) && Preferences.HasKey(GameStateKey) && Preferences.HasKey(GameHistoryKey);

    public void SaveCurrentState()
    {
        // The moves of the finishing sequence cannot be undone, so the save stays as it was before them.
        if (IsIniting || !ControlsEnabled || !places.Exists(place => place.HasCards))
            return;

        Preferences.SetString(GameStateKey, JsonArrayUtility.ToJson([.. places.Select(place => place.Description)]));
        Preferences.SetString(GameHistoryKey, JsonArrayUtility.ToJson(history.ToArray()));
        Screens.UpdateMoves(MovesCount);
    }

    /// <summary>Stops the clock of a game that is about to leave the table.</summary>
    public void Suspend()
    {
        isPlaying = false;
        OnSuspended?.Invoke();
    }

    private SavedGame? ReadSavedGame()
    {
        var saved = SavedGame.Parse(Preferences.GetString(GameStateKey), Preferences.GetString(GameHistoryKey));
        if (saved is null)
            Log.Warning("The saved game cannot be read; its seed is dealt afresh.");
        return saved;
    }

    private void Restore(SavedGame saved)
    {
        ResetCards();
        foreach (var description in saved.Board)
            serializedPlaces[description.id].SetFromDescription(description, serializedDeck);
        for (var i = saved.History.Length - 1; i >= 0; i--)
            history.Push(saved.History[i]);

        IsIniting = false;
        OnInitCompleted.Invoke();
    }
}
