/*
 * Compares a stored counter with a configured threshold and, once it is reached, shows a countdown
 * and a play button. Enabling reads the counter, renews the day's progression and starts a routine
 * that renews it again when the date changes. Each frame then refreshes the countdown from the end
 * time and the progression that those steps have set.
 */
using Oakline.i18n;
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Quay.Utils.Runtime;

namespace Ziduridi.DailyChallenge;

/// <summary>Keeps the challenge locked until a counter is high enough, and then counts down to midnight.</summary>
public sealed class ChallengeLockPrompt : Component
{
    public const string COUNTER_KEY = "dc_lock_count";

    /// <summary>
    /// Once true it stays true for the life of this object; nothing here sets it back.
    /// </summary>
    private bool isUnlocked;
    private bool retryAllowed;
    private DateTime challengeEndTime;
    private Routine? dayEndWatcher;
    /// <summary>
    /// Days of the month run from 1 to 31, so -1 matches none of them.
    /// </summary>
    private int currentDay = -1;

    public required ChallengeProgression progression { get; init; }
    public required ChallengeGratification gratification { get; init; }
    public required PlayerPrefKey lockThresholdKey { get; init; }
    public required PlayerPrefKey retryAllowanceKey { get; init; }
    public TranslatableString? promptTemplate { get; init; }
    public required TranslatableString timeEndTemplate { get; init; }
    public required TranslatableString timeStartTemplate { get; init; }
    public required Label promptDisplay { get; init; }
    public required ChallengeTimer timeDisplay { get; init; }
    public required SceneObject buttonDisplay { get; init; }
    public SceneEvent OnChallengeUnlocked { get; } = new();

    public void BumpCounter()
    {
        var count = Preferences.GetInt(COUNTER_KEY) + 1;
        Preferences.SetInt(COUNTER_KEY, count);
        UpdateCounter(count);
    }

    protected override void OnEnable()
    {
        UpdateCounter(Preferences.GetInt(COUNTER_KEY));
        // Comes before UpdateCountdown, which decides from the progression whether there is still
        // a level to play.
        SwitchDay();
        retryAllowed = DefaultsStorage.Instance.GetIntDefault(retryAllowanceKey) == 1;
        // Keeps a watcher that is already running; OnDisable clears the field so that the next
        // enabling starts a new one.
        dayEndWatcher ??= CoroutineManager.StartCoroutine(WatchDay());
        UpdateCountdown();
    }

    protected override void OnDisable()
    {
        dayEndWatcher?.Stop();
        dayEndWatcher = null;
    }

    protected override void OnFrame() => UpdateCountdown();

    private void UpdateCounter(int count)
    {
        // With a threshold of 5 and a count of 3 the prompt shows 2, and the challenge stays
        // locked.
        var threshold = DefaultsStorage.Instance.GetIntDefault(lockThresholdKey);
        if (promptTemplate is not null)
            promptDisplay.Text = InvariantText.Format(promptTemplate, threshold - count);
        if (count < threshold)
            return;

        (isUnlocked, challengeEndTime) = (true, ChallengeMainScreen.GetChallengeEndTime());
        // Raised on each enabling and each bump at or above the threshold, not just the first
        // time, so listeners must bear repeats.
        OnChallengeUnlocked.Invoke();
    }

    private void UpdateCountdown()
    {
        if (!isUnlocked)
            return;

        // A finished day can still be played if retries are allowed and the award due is below
        // gold. The countdown runs to the same midnight either way; only its wording changes.
        var canPlay = !progression.IsLastLevelPlayed
            || (retryAllowed && gratification.AwardDue != ChallengeGratification.Tier.GOLD);
        timeDisplay.CountDownTo(challengeEndTime, canPlay ? timeEndTemplate : timeStartTemplate);
        buttonDisplay.SetActive(canPlay);
    }

    private void SwitchDay()
    {
        // On the same day this takes up the stored results again, so calling it on every enabling
        // loses nothing.
        progression.RenewProgression();
        (challengeEndTime, currentDay) = (ChallengeMainScreen.GetChallengeEndTime(), Clock.Now.Day);
    }

    private IEnumerator WatchDay()
    {
        while (true)
        {
            if (Clock.Now.Day != currentDay)
                SwitchDay();
            yield return null;
        }
    }
}
