/*
 * Gates a rating popup behind counters kept in Preferences. Each call of TryShowRater is one
 * request: CanShowRater weighs the counters against RaterSettings and updates them, and Show opens
 * the popup if the answer was yes. OnCreate resets the session counters, while the total and the
 * rated mark outlive the session. A click on the rate button sets that mark, which ends further
 * requests.
 */
using Oakline.Rater;

namespace Ziduridi;

/// <summary>Decides when a player on a winning streak is asked for a rating, and how often.</summary>
public sealed class RateUsController : Component
{
    public const string TOTAL_DISPLAY_KEY = "raterDisplayedTotal";
    public const string SESSION_DISPLAY_KEY = "raterDisplayedSession";
    public const string TRY_LATER_KEY = "raterRequestsSinceLater";
    public const string SESSION_TRY_KEY = "raterRequestsSinceSession";
    public const string LAST_RATING_KEY = "raterLastRating";

    private const string RatedKey = "raterRated";
    /// <summary>
    /// Stands for no popup yet in this session. As the largest int it passes any laterWinsDelay, so
    /// only initialWinsDelay holds back the first popup.
    /// </summary>
    private const int NotShownYet = int.MaxValue;

    public static RateUsController? Instance { get; private set; }

    public static int TotalImpressions
    {
        get => Preferences.GetInt(TOTAL_DISPLAY_KEY);
        private set => Preferences.SetInt(TOTAL_DISPLAY_KEY, value);
    }

    public static int SessionImpressions
    {
        get => Preferences.GetInt(SESSION_DISPLAY_KEY);
        private set => Preferences.SetInt(SESSION_DISPLAY_KEY, value);
    }

    /// <summary>Requests refused since the last popup of this session.</summary>
    public static int TriesAfterLater
    {
        get => Preferences.GetInt(TRY_LATER_KEY, NotShownYet);
        private set => Preferences.SetInt(TRY_LATER_KEY, value);
    }

    /// <summary>Requests refused in this session.</summary>
    public static int SessionTries
    {
        get => Preferences.GetInt(SESSION_TRY_KEY);
        private set => Preferences.SetInt(SESSION_TRY_KEY, value);
    }

    public static bool WasRated => Preferences.GetInt(RatedKey) == 1;

    /// <summary>
    /// Null means that no rating is stored. Setting null deletes the key, so that an absent rating
    /// stays distinct from a bad one, stored as 0.
    /// </summary>
    public static bool? LastRating
    {
        get => Preferences.HasKey(LAST_RATING_KEY) ? Preferences.GetInt(LAST_RATING_KEY) == 1 : null;
        set
        {
            if (value is { } isGood)
                Preferences.SetInt(LAST_RATING_KEY, isGood ? 1 : 0);
            else
                Preferences.DeleteKey(LAST_RATING_KEY);
        }
    }

    public required PlayerProfile playerProfile { get; init; }
    public required RaterSettings raterSettings { get; init; }
    public required UIRateUsPopup rateUsPopupPopup { get; init; }

    private bool CheckTotalImpressions => TotalImpressions < raterSettings.maxTotalImpressions;
    /// <summary>
    /// Despite the name, this compares the requests refused in this session, not impressions.
    /// </summary>
    private bool CheckTotalImpressionsDelay => SessionTries >= raterSettings.initialWinsDelay;
    private bool CheckSessionImpressions => SessionImpressions < raterSettings.maxImpressionsPerSession;
    private bool CheckImpressionsFromLater => TriesAfterLater >= raterSettings.laterWinsDelay;

    public static void TryShowRater()
    {
        // Without an instance the comparison is null == true, which is false, so nothing happens.
        if (Instance?.CanShowRater() == true)
            Instance.Show();
    }

    /// <summary>Answers one request, and counts it as shown or as refused.</summary>
    public bool CanShowRater()
    {
        // These refusals leave the counters untouched, so only requests made during a winning
        // streak bring the popup nearer.
        if (playerProfile.GamesWonInSession == 0 || playerProfile.CurrentStreak == 0 || WasRated)
            return false;

        var isDue = CheckTotalImpressions && CheckTotalImpressionsDelay
            && CheckSessionImpressions && CheckImpressionsFromLater;
        // With initialWinsDelay 2 and laterWinsDelay 3, requests 1 and 2 are refused and 3 is
        // granted. Requests 4 to 6 are refused while TriesAfterLater climbs from 0 to 3, and 7 is
        // granted if the impression limits allow it.
        if (isDue)
            AddImpression();
        else
            AddTries();
        return isDue;
    }

    /// <summary>
    /// Neither checks nor counts anything; a direct call bypasses the limits.
    /// </summary>
    public void Show()
    {
        rateUsPopupPopup.Show();
        Verd.Events.AnalyticsEvent.GetRaterDisplayEvent().SendEvent();
    }

    protected override void OnCreate()
    {
        Instance = this;
        (SessionImpressions, SessionTries, TriesAfterLater) = (0, 0, NotShownYet);
        RateButtonsController.OnRateClick += MarkAsRated;
    }

    protected override void OnDestroy() => RateButtonsController.OnRateClick -= MarkAsRated;

    private static void MarkAsRated() => Preferences.SetInt(RatedKey, 1);

    private static void AddTries()
    {
        // Adding 1 to int.MaxValue would wrap to a negative number and block the popup through
        // CheckImpressionsFromLater.
        if (TriesAfterLater != NotShownYet)
            TriesAfterLater++;
        SessionTries++;
    }

    private static void AddImpression()
    {
        TotalImpressions++;
        SessionImpressions++;
        TriesAfterLater = 0;
    }
}
