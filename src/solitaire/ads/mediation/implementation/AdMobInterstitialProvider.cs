/*
 * Supplies what is peculiar to interstitials, while the base class does the fetching, storing and
 * showing. CreateAd joins the close and click events before the base loads the ad, and
 * RaiseFetched passes on the outcome of each fetch.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Solitaire.Platform.Ads;

namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>Provides interstitials, which are completed by being closed.</summary>
public sealed class AdMobInterstitialProvider(AdMobProviderBase baseProvider)
    : AdMobVideoProvider<InterstitialAd>(baseProvider, PlacementType.Interstitial), IInterstitialAdProvider
{
    public event Action<IAdCallbackData>? OnInterstitialEnded;
    public event Action<IAdCallbackData>? OnInterstitialFetched;
    public event Action<IAdCallbackData>? OnInterstitialClicked;

    protected override InterstitialAd CreateAd(string unitId, string placementId)
    {
        var ad = new InterstitialAd(unitId);
        // One value serves both events, since its placement is fixed for this ad: a click carries
        // Completed just as a close does.
        var completed = Data(placementId, AdResult.Completed);
        ad.Closed += Logged(
            ad, "Interstitial ad closed, placementId: " + placementId, () => OnInterstitialEnded?.Invoke(completed));
        ad.LeavingApplication += Logged(
            ad, "Leaving app by click on Interstitial ad, placementId: " + placementId,
            () => OnInterstitialClicked?.Invoke(completed));
        return ad;
    }

    protected override void RaiseFetched(AdCallbackData data) => OnInterstitialFetched?.Invoke(data);
}
