/*
 * Leads the player through the daily challenge, from its screen to a level and on to the result
 * and award. Starting a level writes its seed and difficulty to the preferences, then reads them
 * back to raise OnStartChallenge. The stored seed later tells which level a result belongs to.
 * CompleteChallenge and FailChallenge record the result, settle the award due, show the outcome
 * and clear the level's save. Regaining focus or resuming renews the progression, since the day
 * may have changed.
 */
using Oakline.Utils;
using static Ziduridi.DailyChallenge.ChallengeGratification;
using static Ziduridi.DailyChallenge.ChallengeMainScreen;

namespace Ziduridi.DailyChallenge;

/// <summary>Opens and closes the challenge, starts its levels, and turns their results into an award.</summary>
public sealed partial class ChallengeFlowController : Component
{
    public const string CURRENT_SEED_KEY = "DC_currentSeed";
    public const string CURRENT_DIFFICULTY_KEY = "DC_currentDif";

    public required ChallengeProgression progression { get; init; }
    public required ChallengeMainScreen mainScreen { get; init; }
    public required ChallengeRewardConfig config { get; init; }
    public required ChallengeGratification gratification { get; init; }
    public InterfaceWrapper saveManager { get; } = new(typeof(IChallengeSaveManager));

    public SceneEvent OnChallengeOpened { get; } = new();
    public SceneEvent OnChallengeClosed { get; } = new();
    public SceneEvent OnEnteredChallenge { get; } = new();
    public SceneEvent<(int seed, int difficulty, bool isRestart)> OnStartChallenge { get; } = new();

    /// <summary>Whether the level played last was lost.</summary>
    public bool CanRetry => progression.Completions.ElementAtOrDefault(progression.CurrentLevel - 1) == false;

    private static int LoadedSeed => Preferences.GetInt(CURRENT_SEED_KEY);

    private IChallengeSaveManager Saves => saveManager.As<IChallengeSaveManager>()!;

    /// <summary>
    /// An award is due although nothing has been played in the current progression, so it was
    /// earned in the one before.
    /// </summary>
    private bool IsAwardOfEarlierDay => gratification.AwardDue is not null && !progression.IsBegun;

    /// <summary>Starts the first game of a run: the level left unfinished today, or the regular game.</summary>
    public void TryLoadState()
    {
        if (!Saves.HasChallengeSave)
        {
            ReturnToRegularGame();
            return;
        }

        OnChallengeOpened.Invoke();
        Saves.LoadChallengeSave();
    }

    public void OpenChallengeScreen()
    {
        // Must come first: the choice of screen depends on whether the renewed progression has
        // begun.
        progression.RenewProgression();
        mainScreen.Show(IsAwardOfEarlierDay ? ScreenMode.GRATIFICATION : ScreenMode.GALLERY);
        OnChallengeOpened.Invoke();
    }

    public void OpenGratificationScreen() => mainScreen.Show(ScreenMode.GRATIFICATION);

    public void StartChallenge() => StartLevel(progression.CurrentLevel, isRestart: false);

    /// <summary>Deals the level on the table again, which during a retry is not the next one to play.</summary>
    public void RestartCurrentChallenge()
    {
        // CurrentLevel is already past a lost level. If it is 3 and the seed on the table is that
        // of level 2, the player is retrying, so 2 is dealt again; otherwise 3 is.
        var isRetrying = CanRetry && progression.Seeds[progression.CurrentLevel - 1].Seed == LoadedSeed;
        StartLevel(progression.CurrentLevel - (isRetrying ? 1 : 0), isRestart: true);
    }

    public void RetryChallenge()
    {
        if (CanRetry)
            StartLevel(progression.CurrentLevel - 1, isRestart: true);
    }

    /// <summary>
    /// Skipping counts as a loss, with the same record and screen.
    /// </summary>
    public void SkipChallenge() => FailChallenge();

    public void CompleteChallenge()
    {
        // Comes before TryGiveAward, which counts this win, and claims any award of an earlier day
        // before it can be overwritten.
        RecordResult(isFailed: false);
        TryGiveAward();
        mainScreen.Show(ScreenMode.WIN);
        Saves.ClearChallengeSave();
    }

    public void FailChallenge()
    {
        RecordResult(isFailed: true);
        // A loss keeps a tier that is still waiting to be claimed. NONE is stored only when
        // nothing is due, and it still counts as an award due, so the award screen can follow.
        gratification.AwardDue ??= Tier.NONE;
        mainScreen.Show(ScreenMode.LOSE);
        Saves.ClearChallengeSave();
    }

    public void QuitChallengeMode()
    {
        mainScreen.Hide();
        ReturnToRegularGame();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            RefreshChallenge();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            RefreshChallenge();
    }

    private void RefreshChallenge()
    {
        progression.RenewProgression();
        // Moves on to the award only from an open screen that reports its end, so a level in play
        // is not interrupted.
        if (mainScreen.IsOpen && gratification.AwardDue is not null && mainScreen.HasEnded())
            OpenGratificationScreen();
    }

    private void ReturnToRegularGame()
    {
        // Listeners hear that the challenge is closed before the regular game is loaded or dealt.
        OnChallengeClosed.Invoke();
        if (Saves.HasGameplaySave)
            Saves.LoadGameplaySave();
        else
            Saves.StartNewGameplay();
    }

    private void StartLevel(int index, bool isRestart)
    {
        // When the lookup yields null, nothing is stored and the screen stays as it is.
        if (progression.Seeds.ElementAtOrDefault(index) is not { } level)
            return;

        LoadLevel(level);
        StartLoadedLevel(isRestart);
    }

    private static void LoadLevel(ChallengeSeedProvider.SeedPair level)
    {
        // Kept in the preferences so that a level resumed from its save can still be matched to
        // its seed.
        Preferences.SetInt(CURRENT_SEED_KEY, level.Seed);
        Preferences.SetInt(CURRENT_DIFFICULTY_KEY, level.Difficulty);
    }

    private void StartLoadedLevel(bool isRestart)
    {
        var (seed, difficulty) = (LoadedSeed, Preferences.GetInt(CURRENT_DIFFICULTY_KEY));
        mainScreen.Hide();
        Log.Info(InvariantText.Format("STARTING GAME WITH {0} seed with difficulty of {1}", seed, difficulty));
        OnEnteredChallenge.Invoke();
        OnStartChallenge.Invoke((seed, difficulty, isRestart));
    }

    // Whoever plays through midnight never sees yesterday's award screen, and today's result would replace the award.
    private void RecordResult(bool isFailed)
    {
        if (IsAwardOfEarlierDay)
            gratification.ClaimAward();
        // The result is filed by seed, not by CurrentLevel, because a retried level lies one
        // behind it.
        progression.Complete(LoadedSeed, isFailed);
    }

    private void TryGiveAward()
    {
        var wins = progression.Wins;
        // Tiers are set only when the wins hit a threshold exactly. With thresholds of 2 and 4, a
        // third win changes nothing: a bronze still due stays, and one already claimed is not
        // given again.
        if (wins < config.BronzeThreshold)
            gratification.AwardDue = Tier.NONE;
        else if (wins == config.BronzeThreshold)
            gratification.AwardDue = Tier.BRONZE;
        else if (wins == config.SilverThreshold)
            gratification.AwardDue = Tier.SILVER;
        else if (wins == progression.Seeds.Count)
            gratification.AwardDue = Tier.GOLD;
    }
}
