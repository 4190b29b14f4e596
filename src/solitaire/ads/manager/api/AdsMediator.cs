namespace QuayEXT.AdsManager.Runtime.API;

/// <summary>The mediations that the ads manager knows the habits of.</summary>
public enum AdsMediator
{
    AdMob,
    AppLovinMax,
    Chartboost,
    Ironsource,
    Mopub,
    FennelAds,
    TarrowAds,
    Other,
}
