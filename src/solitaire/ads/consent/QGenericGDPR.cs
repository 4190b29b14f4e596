/*
 * Opens one consent window at a time and passes the player's answers to QAnalytics and QAds, which
 * hold them. AutoInit opens it only if the config asks for that and no consent is known;
 * Initialize opens it on demand. The window's button leads to AcceptPolicy, which records both
 * answers and then raises OnPolicyAccepted. If the config says so, Dispose listens to that event
 * and closes the window.
 */
using Quay.Ads.Runtime.API;
using Quay.Analytics.Runtime.API;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;

namespace QuayEXT.GenericGDPR;

/// <summary>Shows the consent window, and records what the player answers there.</summary>
public static class QGenericGDPR
{
    private static readonly QLogPrefix prefix = new(nameof(QGenericGDPR));
    private static GDPRView? view;

    public static event Action? OnPolicyWindowShow;
    public static event Action? OnPolicyAccepted;

    /// <summary>Whether the window exists.</summary>
    public static bool IsInitialized => view.IsAlive();

    public static SceneObject? ViewCanvas { get; private set; }

    /// <summary>
    /// Null means that no answer is recorded yet; only then is the earlier consent consulted.
    /// Reading this property can therefore record a consent, after which the first half is expected
    /// to answer.
    /// </summary>
    public static bool IsPolicyAccepted =>
        QAnalytics.GetGDPRConsent() ?? AdoptEarlierConsent(Config?.CustomGDPRKey, QAnalytics.CollectSensitiveData);

    public static bool IsPersonalizedAdsAccepted =>
        QAds.GetGDPRConsent() ?? AdoptEarlierConsent(Config?.CustomPersonalizedAdsKey, QAds.CollectSensitiveData);

    internal static GDPRConfig? Config => QConfigs.FindConfig<GDPRConfig>();

    public static void AutoInit()
    {
        if (RequireConfig() is { AutoInit: true } && !IsPolicyAccepted)
            Initialize();
    }

    /// <summary>Shows the window, unless it is open already.</summary>
    public static void Initialize()
    {
        if (RequireConfig() is { } config && !IsInitialized)
            Initialize(config.Template);
    }

    public static void Initialize(TemplateAsset? template)
    {
        // This overload reports a window that is already open as an error, whereas the one without
        // parameters quietly does nothing.
        if (RequireConfig() is not { } config || IsInitialized || template is null)
        {
            QLog.LogError(prefix, "Unable to instantiate the consent window.");
            return;
        }

        ViewCanvas = template.Create(Scenes.MainRoot);
        view = ViewCanvas.Get<GDPRView>();
        if (view is null)
        {
            QLog.LogError(prefix, "The template lacks the GDPRView component.");
            // The object was already created, so it has to be destroyed here or it would stay on
            // screen without a view.
            Dispose();
            return;
        }

        // Subscribed anew for each window; Dispose removes itself again, so handlers do not pile
        // up when the window is reopened.
        if (config.DestroyOnAccept)
            OnPolicyAccepted += Dispose;
        OnPolicyWindowShow?.Invoke();
    }

    public static void AcceptPolicy()
    {
        if (!view.IsAlive())
        {
            QLog.LogError(prefix, "Unable to accept policy, GDPR view is not initialized.");
            return;
        }

        QAnalytics.CollectSensitiveData(true);
        // The toggle is read before the event is raised, because Dispose may be among the handlers
        // and destroys the view.
        QAds.CollectSensitiveData(view.AdsConsentToggle);
        Log.GuardEach(OnPolicyAccepted);
    }

    public static void Dispose()
    {
        ViewCanvas?.Destroy();
        ViewCanvas = null;
        OnPolicyAccepted -= Dispose;
    }

    private static GDPRConfig? RequireConfig()
    {
        if (Config is null)
            QLog.LogError(prefix, "Missing GDPR config (check QuayConfigs directory).");
        return Config;
    }

    private static bool AdoptEarlierConsent(string? key, Action<bool> record)
    {
        // A missing key or a stored false records nothing, so the player still counts as not
        // having answered. Only an earlier yes is carried over.
        if (string.IsNullOrEmpty(key) || !QPlayerPrefs.GetBool(key))
            return false;
        record(true);
        return true;
    }
}
