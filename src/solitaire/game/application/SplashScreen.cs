/*
 * Runs the icon animation beside the inherited launch sequence and shows or hides the loading
 * display as popups come and go. StartSequence starts both; LoadGameplay ends the animation and
 * hands the lobby's loading to the update check as its continuation. The remaining overrides
 * report launch events, keep loadingProgress in step with the popups, and unload the launch scene
 * after the fade.
 */
using Quay.Utils.Runtime;
using Ziduridi.Analytics;

/// <summary>The game's launch sequence: it animates icons, reports its steps and hands over to the lobby.</summary>
public sealed class SplashScreen : Oakline.Splash.SplashScreen
{
    private const int LAUNCH_SCENE = 0;
    private const float START_DELAY = 0.5f;
    private const float ICON_RISE = 50;
    private const float ICON_STEPS_PER_SECOND = 2;

    /// <summary>
    /// Kept because Loading never ends by itself: LoadGameplay needs this handle to stop it.
    /// </summary>
    private Routine? loadingRoutine;

    public required LobbyManager lobbyManager { get; init; }

    /// <summary>At least one. Each comes to rest at the origin of its parent.</summary>
    public required IReadOnlyList<Image> icons { get; init; }

    public required SceneObject loadingProgress { get; init; }
    public float loadingDelayTime { get; init; } = 0.3f;
    public required PlayerProfile playerProfile { get; init; }

    protected override IEnumerator StartSequence()
    {
        // Started without being yielded on: waiting for the endless animation would keep the
        // sequence below from ever running.
        loadingRoutine = CoroutineManager.StartCoroutine(Loading());
        loadingProgress.SetActive(true);
        yield return Wait.Seconds(START_DELAY);
        yield return CoroutineManager.StartCoroutine(base.StartSequence());
        playerProfile.GamesWonInSession = 0;
    }

    protected override void OnGDPRShow()
    {
        SolitaireEvents.LaunchEvents.LaunchEvent(EventsConst.GDPRDisplayed);
        base.OnGDPRShow();
        loadingProgress.SetActive(false);
    }

    protected override void OnPolicyAccepted()
    {
        SolitaireEvents.LaunchEvents.LaunchEvent(EventsConst.GDPR);
        // The base call comes before the popup is looked at, since it may be what opens it.
        base.OnPolicyAccepted();

        // An update prompt may have opened just now, and then nothing is loading.
        loadingProgress.SetActive(!updatePopup.Owner.IsActive);
    }

    protected override void LoadGameplay()
    {
        loadingProgress.SetActive(false);
        CoroutineManager.StopCoroutine(loadingRoutine);
        CheckForUpdates(lobbyManager.LoadGameplay);
    }

    protected override void OnForceUpdatePopupShow() => loadingProgress.SetActive(false);

    protected override void OnSugesstedUpdatePopupShow(ref Action? completionCallback)
    {
        loadingProgress.SetActive(false);
        // Appended, so that a callback the caller has already put there still runs; this also
        // works when it is null.
        completionCallback += () => loadingProgress.SetActive(true);
    }

    protected override void OnLoadScene()
    {
        // Unloading waits for the end of the fade, so that the launch scene does not vanish while
        // it may still be seen.
        OnFadeComplete += static () => LevelChanger.Instance.UnloadScene(LAUNCH_SCENE);
        SolitaireEvents.LaunchEvents.LaunchEvent(EventsConst.LaunchOpened);
    }

    /// <summary>Drops the icons in one after another, lifts them out one after another, and starts again.</summary>
    private IEnumerator Loading()
    {
        foreach (var icon in icons)
        {
            // The lift grows with the icon's own scale: 50 units at scale 1, 25 at scale 0.5.
            icon.Owner.LocalPosition += Vector3.UnitY * icon.Owner.LocalScale.Y * ICON_RISE;
            icon.Color = icon.Color.WithAlpha(0);
        }

        yield return Wait.Seconds(loadingDelayTime);
        // Read after the lift, and from the first icon only: all icons share this upper height. An
        // empty list would fail here.
        var startY = icons[0].Owner.LocalPosition.Y;
        for (var movingDown = true; ; movingDown = !movingDown)
        {
            foreach (var icon in icons)
                yield return MoveIcon(icon, startY, movingDown);
        }
    }

    private static IEnumerator MoveIcon(Image icon, float startY, bool movingDown)
    {
        for (var t = 0f; t < 1;)
        {
            // At 2 steps per second an icon takes half a second. The cap at 1 makes the last frame
            // land exactly on the end position, even after a long frame.
            t = Math.Min(1, t + ICON_STEPS_PER_SECOND * Clock.Delta);
            // Presence is 1 at rest and opaque, 0 when lifted and transparent. Going down from a
            // height of 50, t = 0.25 gives a height of 37.5 and an alpha of 0.25; going up, the
            // same t gives 12.5 and 0.75.
            var presence = movingDown ? t : 1 - t;
            icon.Owner.LocalPosition = new Vector3(0, float.Lerp(startY, 0, presence), 0);
            icon.Color = icon.Color.WithAlpha(presence);
            yield return null;
        }
    }
}
