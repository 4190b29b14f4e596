using QuayEXT.AdsManager.Runtime.API;

namespace Oakline.Ads;

/// <summary>Waits for the first fetch of the launch ad's placement.</summary>
internal sealed class SplashFetchTimer
{
    private readonly AdConfig _config;
    private readonly Action _onFetched;

    public SplashFetchTimer(AdConfig config, Action onFetched)
    {
        (_config, _onFetched) = (config, onFetched);
        QAdsManager.OnAdFetch += HandleFetch;
    }

    /// <summary>The whole milliseconds since the splash asked for its ad.</summary>
    public static int Elapsed => (int)((Clock.RealTime - Splash.SplashScreen.SplashAdRequestTime) * 1000);

    public void Stop() => QAdsManager.OnAdFetch -= HandleFetch;

    private void HandleFetch(AdsManagerFetchCallbackData data)
    {
        if (data.PlacementId != _config.PlacementID)
            return;
        _onFetched();
        Stop();
    }
}
