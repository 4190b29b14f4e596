using Oakline.Ads;
using Oakline.Debugging;
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;

namespace Oakline.Utils;

/// <summary>Raises events on pause and resume, and tells a real absence from a short one.</summary>
public sealed class FocusExposer : Component
{
    public const float DEFAULT_FOCUS_LOST_INTERVAL = 5;

    private bool skipMode;
    private bool duringNotificationPopupIOS;
    private float? pauseTime;

    /// <summary>Ignores pause and resume while a video ad shows.</summary>
    public bool disableOnInterstitial { get; init; }

    /// <summary>Ignores the resume that follows the prompt for permission to notify.</summary>
    public bool disableOnIOSNotificationInit { get; init; }

    /// <summary>Ignores everything up to and including the first resume.</summary>
    public bool skipFirstEvent { get; set; }

    public PlayerPrefKey? focusLostIntervalKey { get; init; }

    public SceneEvent OnFocusLost { get; } = new();

    /// <summary>Raised on a resume after more than the interval.</summary>
    public SceneEvent OnFocusGained { get; } = new();

    /// <summary>Raised on a resume within the interval.</summary>
    public SceneEvent OnFocusGainedNotCooldowned { get; } = new();

    public float FocusLostInterval => focusLostIntervalKey is null
        ? DEFAULT_FOCUS_LOST_INTERVAL
        : DefaultsStorage.Instance.GetFloat(focusLostIntervalKey);

    protected override void OnStart()
    {
        if (disableOnInterstitial)
        {
            VideoAdDisplayer.OnBeforeShow += EnterSkipMode;
            VideoAdDisplayer.OnAfterShow += LeaveSkipMode;
        }

        if (disableOnIOSNotificationInit)
            LocalNotificationScheduler.OnBeforeIOSShow += ExpectNotificationPrompt;
    }

    protected override void OnDestroy()
    {
        VideoAdDisplayer.OnBeforeShow -= EnterSkipMode;
        VideoAdDisplayer.OnAfterShow -= LeaveSkipMode;
        LocalNotificationScheduler.OnBeforeIOSShow -= ExpectNotificationPrompt;
    }

    protected override void OnPause(bool isPaused)
    {
        // A pause answers for one resume at most; a resume without one says nothing about an absence.
        (var pausedAt, pauseTime) = (pauseTime, null);
        if (ShouldSkip(isPaused))
            return;

        if (isPaused)
            HandlePause();
        else if (pausedAt is { } since)
            HandleResume(Clock.RealTime - since);
    }

    private bool ShouldSkip(bool isPaused)
    {
        if (skipFirstEvent)
        {
            skipFirstEvent = isPaused;
            return true;
        }

        if (duringNotificationPopupIOS && !isPaused)
        {
            duringNotificationPopupIOS = false;
            TagLog.Log(this, "Skipped the resume after the notification prompt");
            return true;
        }

        if (skipMode)
            TagLog.Log(this, "Skipped an event during a video ad");
        return skipMode;
    }

    private void HandlePause()
    {
        pauseTime = Clock.RealTime;
        TagLog.Log(this, $"Paused at {pauseTime}");
        OnFocusLost.Invoke();
    }

    private void HandleResume(float duration)
    {
        var wasAway = duration > FocusLostInterval;
        TagLog.Log(this, $"{(wasAway ? "OnFocusGained invoke" : " small time")} duration- {duration}");
        (wasAway ? OnFocusGained : OnFocusGainedNotCooldowned).Invoke();
    }

    private void EnterSkipMode() => skipMode = true;

    private void LeaveSkipMode() => skipMode = false;

    private void ExpectNotificationPrompt() => duringNotificationPopupIOS = true;
}
