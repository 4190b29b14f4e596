using Oakline.Ads;

namespace Oakline.Analytics;

/// <summary>The milliseconds that the launch ad took to load, or 0 while it has not.</summary>
public class SplashFetchTimeEventParams : AnalyticsEventParameterProvider
{
    private SplashFetchTimer? _timer;
    private int fetchTime;

    /// <summary>Whether the value has been read for an event.</summary>
    public static bool EventSend { get; private set; }

    public required AdConfig splashConfig { get; init; }

    public override object Value
    {
        get
        {
            EventSend = true;
            return fetchTime;
        }
    }

    protected override void OnCreate() => _timer = new SplashFetchTimer(splashConfig, OnAdFetch);

    protected override void OnDestroy() => _timer?.Stop();

    protected virtual void OnAdFetch() => fetchTime = SplashFetchTimer.Elapsed;
}
