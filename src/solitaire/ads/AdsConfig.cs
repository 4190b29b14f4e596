/*
 * Keeps one component alive across scenes as the holder of the banner, interstitial and rewarded
 * displayers, and hands them out through static properties. OnCreate claims the static instance;
 * until then those properties throw, so code that may run earlier can ask Exists first. Blockers
 * pass through here so that adding one also hides the banner and removing one asks for it again.
 * From OnCreate on, each paid event of the mediation becomes an analytics event.
 */
using Oakline.Ads;
using Oakline.Debugging;
using Quay.Ads.Runtime.API;
using Quay.AdsAdMobMediation.Runtime.API;
using Quay.AdsAdMobMediation.Runtime.Implementation;
using Quay.Analytics.Runtime.API;
using QuayEXT.AdsManager.Runtime.API;

namespace Ziduridi;

/// <summary>Holds the game's three ad displayers for the whole run, and reports what the ads earn.</summary>
public sealed class AdsConfig : Component
{
    private static AdsConfig? instance;

    public static bool Exists => instance is not null;
    public static BannerDisplayer Banner => Instance.banner;
    public static InterstitialDisplayer Interstitial => Instance.interstitial;
    public static RewardVideoDisplayer Rewarded => Instance.rewarded;

    public required BannerDisplayer banner { get; init; }
    public required InterstitialDisplayer interstitial { get; init; }
    public required RewardVideoDisplayer rewarded { get; init; }

    private static AdsConfig Instance => instance ?? throw new InvalidOperationException("No scene has made the ads.");

    public static void RegisterBlocker(VisibilityAdBlocker adBlocker)
    {
        Banner.RegisterBlocker(adBlocker);
        Banner.Hide();
    }

    /// <summary>Brings the banner back, unless something else blocks it.</summary>
    public static void UnregisterBlocker(VisibilityAdBlocker? adBlocker)
    {
        Banner.UnregisterBlocker(adBlocker);
        Banner.Show(BannerPosition.TopCenter);
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            // A second copy, as when its scene loads again, removes itself and returns before the
            // subscription below, which would otherwise report each payment twice.
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        QAdsAdMobMediation.OnPaidEvent += ReportRevenue;
    }

    protected override void OnStart()
    {
        OLDebug.AddPersistentMethod(QAdsAdMobMediation.ShowTestSuite, "Show ADMOB Test Suite");
        OLDebug.AddPersistentMethod(QAdsManager.HideBanner, "Hide Banner");
        OLDebug.AddPersistentMethod(() => banner.Show(BannerPosition.TopCenter), "Show banner");
        OLDebug.AddPersistentMethod(() => rewarded.ShowAdIfFetched(null), "Show rewardedRestart");
        OLDebug.AddPersistentMethod(() => interstitial.ShowAdIfFetched(null), "Show restart");
    }

    private static void ReportRevenue(PaidEventData paid)
    {
        // The amount goes out in cents just as it came, with no conversion; its currency travels
        // beside it as a parameter.
        var impression = AnalyticsMonetizationEvent.Create("ad_impression", paid.Cents)!;
        impression.Value(paid.Cents).ST1("monetization").ST2(paid.PlacementId).ST3(paid.AdapterId)
            .Parameter("ad_type", paid.PlacementType)
            .Parameter("ad_precision", paid.Precision)
            .Parameter("ad_currency", paid.CurrencyCode)
            .Parameter("ad_mediation", paid.MediationId);

        if (Oakline.Analytics.Analytics.ProviderRegister)
        {
            // The indexer overwrites, so a persistent entry replaces whatever EventData already
            // holds under the same key.
            foreach (var (key, value) in Oakline.Analytics.Analytics.GetPersistentEvents)
                impression.EventData[key] = value;
        }

        QAnalytics.LogMonetizationEvent(impression, "tally");
    }
}
