/*
 * Lets one game manager serve both the regular game and the challenge by switching the preference
 * keys it reads and writes. Every start or load first calls SetKeys for its mode and then starts
 * the game; a challenge game also gets a handler that passes its result to the controller. Opening
 * and closing the challenge are separate from this: they set the mode flag, and put aside and
 * restore the player's draw-three setting. The save queries switch keys too, but put the previous
 * set back before they return.
 */
using Oakline.Interaction.PlayerPrefStorageSys;

namespace Ziduridi.DailyChallenge;

/// <summary>Plays the challenge's levels on the game's table, under keys of their own and with draw one.</summary>
public sealed class DailyChallengeMediator : Component, ChallengeFlowController.IChallengeSaveManager
{
    /// <summary>
    /// Holds the challenge id under which the saved game was started, so that a save from another
    /// day can be told apart.
    /// </summary>
    public const string SAVED_CHALLENGE_ID_KEY = "dc_savedId";

    private const string WasDraw3Key = "dc_wasDraw3";
    private const string ChallengePrefix = "dc_";

    /// <summary>
    /// Mirrors the key set last given to the manager; SetKeys is the one place that changes either.
    /// </summary>
    private bool hasChallengeKeys;

    public required GameManager manager { get; init; }
    public required ChallengeFlowController controller { get; init; }
    public required ChallengeProgression progression { get; init; }

    /// <summary>Holds 1 while the challenge is open, and -1 after.</summary>
    public required PlayerPrefKey challengeModeKey { get; init; }
    public required PlayerPrefKey regularModeGameSeedKey { get; init; }
    public required PlayerPrefKey regularModeDifficultyKey { get; init; }
    public required PlayerPrefKey regularModeGameStateKey { get; init; }
    public required PlayerPrefKey regularModeHistoryKey { get; init; }
    public required PlayerPrefKey challengeGameSeedKey { get; init; }
    public required PlayerPrefKey challengeDifficultyKey { get; init; }
    public required PlayerPrefKey challengeGameStateKey { get; init; }
    public required PlayerPrefKey challengeHistoryKey { get; init; }

    /// <summary>
    /// The seed is read through the challenge's own key, so it does not matter which keys the
    /// manager holds by then.
    /// </summary>
    public bool HasChallengeSave =>
        HasSavedGame(ofChallenge: true) && IsChallengeValid(Preferences.GetInt(challengeGameSeedKey));

    public bool HasGameplaySave => HasSavedGame(ofChallenge: false);

    // Stored, since the application may end while the challenge is open.
    private static bool wasDraw3
    {
        get => Preferences.GetInt(WasDraw3Key) == 1;
        set => Preferences.SetInt(WasDraw3Key, value ? 1 : 0);
    }

    private bool IsChallengeOpen => Preferences.GetInt(challengeModeKey) == 1;

    public void HandleChallengeOpened()
    {
        // The mode flag is stored, so it is still 1 if the application ended with the challenge
        // open. Saving the setting again then would record the forced false and lose the player's
        // choice.
        if (!IsChallengeOpen)
        {
            manager.FinishAtOnce();
            manager.Suspend();
            wasDraw3 = Settings.Draw3Cards;
        }

        Settings.Draw3Cards = false;
        challengeModeKey.SetIntValue = 1;
    }

    public void HandleChallengeClosed()
    {
        // Restores once per opening: a second close finds the flag at -1 and leaves the setting as
        // the player has it since.
        if (IsChallengeOpen)
            Settings.Draw3Cards = wasDraw3;
        challengeModeKey.SetIntValue = -1;
    }

    public void StartChallenge(int seed, int difficulty, bool isRestart)
    {
        // The keys must be switched before the game starts, or the deal would be written over the
        // regular game's save.
        SetChallengeKeys();
        manager.StartGame(seed, difficulty, GameEndedHandler, isRestart: false);
        Preferences.SetInt(SAVED_CHALLENGE_ID_KEY, progression.CurrentID);
    }

    public void LoadChallengeSave()
    {
        SetChallengeKeys();
        PerformGameStart(fromSavedState: true, GameEndedHandler);
    }

    public void LoadGameplaySave()
    {
        SetGameplayKeys();
        PerformGameStart(fromSavedState: true, endHandler: null);
    }

    public void StartNewGameplay()
    {
        SetGameplayKeys();
        PerformGameStart(fromSavedState: false, endHandler: null);
    }

    public void ClearChallengeSave()
    {
        // Deletes by the challenge's own key, which works whichever mode the manager is in; the
        // steps after the check are for a challenge game on the table.
        Preferences.DeleteKey(challengeGameStateKey);
        if (!hasChallengeKeys)
            return;

        // A skipped level is still on the table, where it must neither go on nor be resumed.
        manager.Suspend();
        manager.IsGameEnded = true;
    }

    /// <summary>
    /// The seed alone is not enough, since another day can draw the same one; the saved id must
    /// match as well.
    /// </summary>
    private bool IsChallengeValid(int seed) => progression.Seeds.Exists(level => level.Seed == seed)
        && Preferences.GetInt(SAVED_CHALLENGE_ID_KEY) == progression.CurrentID;

    private bool HasSavedGame(bool ofChallenge)
    {
        // The manager looks for a save under its present keys, so they are swapped for the
        // question and then put back. Without the last swap, a game in progress would go on saving
        // under the other mode's keys.
        var hadChallengeKeys = hasChallengeKeys;
        SetKeys(ofChallenge);
        var hasSavedGame = manager.HasSavedGame;
        SetKeys(hadChallengeKeys);
        return hasSavedGame;
    }

    private void SetGameplayKeys() => SetKeys(ofChallenge: false);

    private void SetChallengeKeys() => SetKeys(ofChallenge: true);

    /// <summary>
    /// The flag, the prefix and the four keys must change together; a key left behind would mix one
    /// mode's save with the other's.
    /// </summary>
    private void SetKeys(bool ofChallenge)
    {
        hasChallengeKeys = ofChallenge;
        manager.KeyPrefix = ofChallenge ? ChallengePrefix : "";
        manager.GameSeedKey = ofChallenge ? challengeGameSeedKey : regularModeGameSeedKey;
        manager.DifficultyKey = ofChallenge ? challengeDifficultyKey : regularModeDifficultyKey;
        manager.GameStateKey = ofChallenge ? challengeGameStateKey : regularModeGameStateKey;
        manager.GameHistoryKey = ofChallenge ? challengeHistoryKey : regularModeHistoryKey;
    }

    private void PerformGameStart(bool fromSavedState, Action<bool>? endHandler) =>
        manager.StartGame(fromSavedState, changeSeed: true, endHandler);

    private void GameEndedHandler(bool isWin)
    {
        if (isWin)
            controller.CompleteChallenge();
        else
            controller.FailChallenge();
    }
}
