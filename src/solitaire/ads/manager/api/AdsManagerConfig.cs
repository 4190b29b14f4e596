using Quay.Utils.Runtime.Configs.API;

namespace QuayEXT.AdsManager.Runtime.API;

/// <summary>How soon failed fetches are tried again, and which mediation the placements belong to.</summary>
public sealed class AdsManagerConfig : FeatureConfigBase
{
    private int fetchShortTimes = 3;
    private int delayBetweenFetchShort = 0;
    private int delayBetweenFetchLong = 30;
    private AdsMediator adsProvider = AdsMediator.AdMob;

    /// <summary>How many retries use the short delay.</summary>
    public int FetchShortTimes => fetchShortTimes;

    /// <summary>In seconds; 0 is two frames.</summary>
    public int DelayBetweenFetchShort => delayBetweenFetchShort;

    public int DelayBetweenFetchLong => delayBetweenFetchLong;
    public AdsMediator AdsProvider => adsProvider;
}
