namespace Solitaire.Platform.Ads;

/// <summary>Where the network's ads appear. The game provides it, since they are cards in its own art.</summary>
public interface IAdScreen
{
    void ShowBanner(BannerAd ad);

    void HideBanner();

    /// <summary>Covers the game until the player leaves the ad.</summary>
    void Show(FullScreenAd ad);

    void ShowReport(string text);
}
