/*
 * Gives the game one static entry to the ads service and stores the user's consent in the player
 * preferences. The service and the wrappers for each kind of ad are made on first use and then
 * kept, all sharing the one service. When the service reports that it is ready, the stored consent
 * is sent to it again.
 */
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Logging;

namespace Quay.Ads.Runtime.API;

/// <summary>The way in to the ad providers, and the keeper of the user's consent to personalised ads.</summary>
public static class QAds
{
    public const string ADS_CONSENT_SENSITIVE_DATA = "QuayAdsConsentSensitiveData";

    internal const string UNKNOWN_PROVIDER = "UNKNOWN";

    public static event Action? OnAdsServiceInitialized;

    /// <summary>Raised when the consent is first given or refused, and when it changes.</summary>
    public static event Action<bool>? OnCollectSensitiveDataSetEvent;

    /// <summary>
    /// Another name for the event above: both share one list of handlers, so a handler added by one
    /// can be removed by the other.
    /// </summary>
    public static event Action<bool>? OnCollectSensitiveDataSet
    {
        add => OnCollectSensitiveDataSetEvent += value;
        remove => OnCollectSensitiveDataSetEvent -= value;
    }

    public static QLogPrefix Prefix { get; } = new(nameof(QAds));
    public static IAdsService Service => field ??= CreateService();
    public static QBanner Banner => field ??= new QBanner(Service);
    public static QInterstitial Interstitial => field ??= new QInterstitial(Service);
    public static QRewarded Rewarded => field ??= new QRewarded(Service);

    public static bool IsAdsServiceInitialized() => Service.IsServiceInitialized;

    /// <summary>The stored consent; null while the user has not decided.</summary>
    public static bool? GetGDPRConsent() =>
        QPlayerPrefs.HasKey(ADS_CONSENT_SENSITIVE_DATA) ? QPlayerPrefs.GetBool(ADS_CONSENT_SENSITIVE_DATA) : null;

    public static void SetConsent(bool consentStatus) => CollectSensitiveData(consentStatus);

    public static void CollectSensitiveData(bool consentStatus)
    {
        // Read before the new value is stored, or the comparison below could not see a change.
        // With nothing stored it is null, which differs from both true and false, so a first
        // answer raises the event.
        var previous = GetGDPRConsent();
        QPlayerPrefs.SetBool(ADS_CONSENT_SENSITIVE_DATA, consentStatus);
        Service.CollectSensitiveData(consentStatus);
        if (previous != consentStatus)
            OnCollectSensitiveDataSetEvent?.Invoke(consentStatus);
    }

    private static AdsService CreateService()
    {
        var service = new AdsService();
        service.RegisterToInitializationEvent(HandleServiceInitialized);
        return service;
    }

    private static void HandleServiceInitialized()
    {
        OnAdsServiceInitialized?.Invoke();
        // Passes a decision from an earlier session to the networks. The value equals the stored
        // one, so no change event is raised; an undecided user is skipped.
        if (GetGDPRConsent() is { } consent)
            CollectSensitiveData(consent);
    }
}
