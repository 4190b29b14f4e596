namespace Quay.Ads.Runtime.API;

/// <summary>A source of banners. A show that returns true has only gone out; its outcome comes as an event.</summary>
public interface IBannerAdProvider : IAdProvider
{
    event Action<IBannerCallbackData>? OnBannerShown;
    event Action<IBannerCallbackData>? OnBannerFailed;
    event Action<IBannerCallbackData>? OnBannerClicked;
    event Action<IBannerCallbackData>? OnBannerHidden;

    bool Show(BannerPosition position);

    bool Show(string placementId, BannerPosition position);

    void Hide();
}
