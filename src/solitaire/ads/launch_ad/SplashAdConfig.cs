namespace Oakline.Ads;

/// <summary>The display rules of the launch ad, with two values that remote configuration may carry for it.</summary>
public sealed class SplashAdConfig : AdConfig
{
    public bool showSplashAd;
    public int timeThreshold;
}
