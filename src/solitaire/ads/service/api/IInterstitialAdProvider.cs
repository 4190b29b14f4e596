/*
 * Adds to the shared fetch and show operations the events that QInterstitial relays onward.
 */
namespace Quay.Ads.Runtime.API;

/// <summary>A source of interstitials.</summary>
public interface IInterstitialAdProvider : IVideoAdProvider
{
    event Action<IAdCallbackData>? OnInterstitialEnded;
    event Action<IAdCallbackData>? OnInterstitialFetched;
    event Action<IAdCallbackData>? OnInterstitialClicked;
}
