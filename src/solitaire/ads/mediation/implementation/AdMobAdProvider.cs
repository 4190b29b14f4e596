using Quay.Ads.Runtime.API;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Ads;

namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>The base of the mediation providers of each kind of ad.</summary>
public abstract class AdMobAdProvider : IAdProvider
{
    protected readonly AdMobProviderBase baseProvider;
    protected readonly QLogPrefix logPrefix;

    protected AdMobAdProvider(AdMobProviderBase baseProvider) =>
        (this.baseProvider, logPrefix) = (baseProvider, new QLogPrefix(GetType().Name));

    public string ProviderId => baseProvider.ProviderId;
    public bool IsInitialized => baseProvider.IsInitialized;
    public AdMobProviderConfig Config => baseProvider.Config;

    public bool Init()
    {
        if (IsInitialized)
        {
            QLog.LogWarning(logPrefix, "Already initialized!");
            return false;
        }

        baseProvider.Init();
        return true;
    }

    public void CollectSensitiveData(bool consentStatus) => baseProvider.CollectSensitiveData(consentStatus);

    /// <summary>Handles an ad's event in a later frame, outside the network's call, unless the ad is gone by then.</summary>
    protected static void Post(NetworkAd sender, Action work) => MainThread.Post(() =>
    {
        if (!sender.IsDestroyed)
            work();
    });

    /// <summary>A handler for an ad's event that logs a line and then does any more work.</summary>
    protected Action Logged(NetworkAd sender, string line, Action? work = null) => () => Post(sender, () =>
    {
        QLog.Log(logPrefix, line);
        work?.Invoke();
    });
}
