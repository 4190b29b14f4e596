using AdEvents = Verd.Events.AnalyticsEvent;

namespace Oakline.Ads;

/// <summary>Shows the launch ad, and reports with it how long the ad took to load.</summary>
public sealed class SplashAdDisplayer : InterstitialDisplayer
{
    private SplashFetchTimer? _timer;

    /// <summary>Whether the launch ad has been reported as displayed.</summary>
    public static bool EventSend { get; private set; }

    /// <summary>In milliseconds; 0 until the ad has been fetched.</summary>
    public int fetchTime { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _timer = new SplashFetchTimer(config, () => fetchTime = SplashFetchTimer.Elapsed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _timer?.Stop();
    }

    protected override void AdDisplayedEvent()
    {
        EventSend = true;
        uid = Guid.NewGuid().ToString();
        AdEvents.VideoStartedEvent(PlacementId, ProviderNameHandle, uid, fetchTime);
    }
}
