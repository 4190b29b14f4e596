/*
 * Times the launch ad from creation and, 20 seconds after OnStart, decides whether to report it.
 * The timer's callback hands the load time to the coroutine through fetchTime.
 */
using Oakline.Ads;
using Quay.Ads.Runtime.API;
using Quay.Utils.Runtime;

namespace Oakline.Analytics;

/// <summary>Reports a launch ad that loaded but was never shown, and then destroys its object.</summary>
public sealed class SplashOverdueFetchTimeEventParams : Component
{
    private const float REPORT_DELAY = 20;

    private SplashFetchTimer? _timer;
    private int fetchTime;

    public required AdConfig splashConfig { get; init; }

    protected override void OnCreate()
    {
        _timer = new SplashFetchTimer(splashConfig, () => fetchTime = SplashFetchTimer.Elapsed);
        // A scene change during the wait could otherwise destroy the object, and OnDestroy would
        // stop the timer before a slow ad had loaded.
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => CoroutineManager.StartCoroutine(ReportLater());

    protected override void OnDestroy() => _timer?.Stop();

    private IEnumerator ReportLater()
    {
        yield return Wait.Seconds(REPORT_DELAY);
        // A fetchTime of 0 means that no load was recorded, so nothing is sent.
        if (!SplashAdDisplayer.EventSend && fetchTime != 0)
        {
            Verd.Events.AnalyticsEvent.OverdueSplashFetchEvent(
                splashConfig.PlacementID, QAds.Interstitial.GetAdProviderName(), fetchTime);
        }

        Owner.Destroy();
    }
}
