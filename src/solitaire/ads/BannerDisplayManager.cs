using Oakline.Ads;
using Quay.Ads.Runtime.API;

namespace Ziduridi.Utils;

/// <summary>Hides the banner or brings it back when a scene reports that a blocker has changed.</summary>
public sealed class BannerDisplayManager : Component
{
    public void MonitorChange(bool isBlocking)
    {
        if (isBlocking)
            AdsConfig.Banner.Hide();
        else if (BannerDisplayer.CurrentBannerHeight == 0 && !AdsConfig.Banner.IsBlocked())
            AdsConfig.Banner.Show(BannerPosition.TopCenter);
    }
}
