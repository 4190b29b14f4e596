using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;

namespace Oakline.Ads;

/// <summary>Shows interstitials, which count as shown however they were left.</summary>
public class InterstitialDisplayer : VideoAdDisplayer
{
    protected override string ProviderNameHandle => QAds.Interstitial.GetAdProviderName();
    protected override QVideoAds Ads => QAds.Interstitial;

    protected override bool IsAdFailure(AdResult result) => result == AdResult.Failed;
}
