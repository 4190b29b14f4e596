/*
 * Offers banners through the service and relays the registered provider's events as its own. Game
 * code can subscribe here once and keep its handlers when the provider is replaced, because
 * RegisterAdProvider moves only the relays.
 */
namespace Quay.Ads.Runtime.API;

/// <summary>The banners of whichever provider is registered.</summary>
public sealed class QBanner(IAdsService service)
{
    public event Action<IBannerCallbackData>? OnShown;
    public event Action<IBannerCallbackData>? OnFailed;
    public event Action<IBannerCallbackData>? OnClicked;
    public event Action<IBannerCallbackData>? OnHidden;

    public IAdsService RegisterAdProvider(IBannerAdProvider provider)
    {
        // The old provider is detached first, so its late events no longer reach the handlers
        // here. It also means that registering the same provider twice does not relay each event
        // twice.
        if (service.BannerAdProvider is { } old)
        {
            old.OnBannerShown -= RelayShown;
            old.OnBannerFailed -= RelayFailed;
            old.OnBannerClicked -= RelayClicked;
            old.OnBannerHidden -= RelayHidden;
        }

        service.BannerAdProvider = provider;
        provider.OnBannerShown += RelayShown;
        provider.OnBannerFailed += RelayFailed;
        provider.OnBannerClicked += RelayClicked;
        provider.OnBannerHidden += RelayHidden;
        return service;
    }

    public bool Show(BannerPosition position) => service.ShowBanner(position);

    public bool Show(string placementId, BannerPosition position) => service.ShowBanner(placementId, position);

    public void Hide() => service.HideBanner();

    public string GetAdProviderName() => service.BannerAdProvider?.ProviderId ?? QAds.UNKNOWN_PROVIDER;

    /// <summary>
    /// The relays are named methods rather than lambdas, so that the removal in RegisterAdProvider
    /// matches what was added.
    /// </summary>
    private void RelayShown(IBannerCallbackData data) => OnShown?.Invoke(data);

    private void RelayFailed(IBannerCallbackData data) => OnFailed?.Invoke(data);

    private void RelayClicked(IBannerCallbackData data) => OnClicked?.Invoke(data);

    private void RelayHidden(IBannerCallbackData data) => OnHidden?.Invoke(data);
}
