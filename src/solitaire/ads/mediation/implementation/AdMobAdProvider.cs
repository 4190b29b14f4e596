using Quay.Ads.Runtime.API;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Ads;

namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>The base of the mediation providers of each kind of ad.</summary>
public abstract class AdMobAdProvider : IAdProvider
{
    protected readonly AdMobProviderBase baseProvider;
    protected readonly QLogPrefix logPrefix;

    private readonly SynchronizationContext syncContext = MainThread.Context;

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

    /// <summary>Handles an ad's event in a later frame, outside the network's call, unless it is gone.</summary>
    protected void Post(NetworkAd sender, Action work)
    {
        syncContext.Post(WorkUnlessGone, state: null);

        void WorkUnlessGone(object? state)
        {
            if (!sender.IsDestroyed)
                work();
        }
    }

    /// <summary>A handler for an ad's event that logs a line and then does any more work.</summary>
    protected Action Logged(NetworkAd sender, string line, Action? work = null) => () => Post(sender, () =>
    {
        QLog.Log(logPrefix, line);
        work?.Invoke();
    });
}
