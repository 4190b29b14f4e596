/*
 * Adapts the tarrow client to the analytics service interface. AnalyticsModel calls Init, which
 * checks the config, creates the client and reports the result back before it returns. Events and
 * consent then go through Client, which logs an error and gives null while the client is not
 * initialized, so such calls are dropped.
 */
using Quay.Analytics.Runtime.API;
using Quay.Analytics.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;
using static Quay.Analytics.Runtime.API.AnalyticsEvent.EventConsts;

namespace Quay.AnalyticsTally.Runtime.Implementation;

/// <summary>Hands events, with their exact types, to the publisher's business intelligence.</summary>
public sealed class TallyAnalyticsService : IAnalyticsService
{
    private static readonly QLogPrefix prefix = new("TallyAnalyticsService");

    private tarrow.Analytics? analytics;

    public string Name => AnalyticsServiceName.TALLY;
    /// <summary>
    /// Asks the client each time, so it is false before Start and again after the client is
    /// disposed.
    /// </summary>
    public bool IsInitialized => analytics?.IsInitialized() == true;
    public string UserId => IsInitialized ? analytics!.UserId() : "";

    private tarrow.Analytics? Client
    {
        get
        {
            if (IsInitialized)
                return analytics;

            QLog.LogError(prefix, "Tally service isn't initialized.");
            return null;
        }
    }

    public void Init(AnalyticsModel model)
    {
        if (IsInitialized)
            return;

        var config = QConfigs.GetConfig<TallyAnalyticsConfig>();
        if (FindProblem(config) is { } problem)
            QLog.LogError(prefix, problem + nameof(TallyAnalyticsConfig));
        else
            Start(config!);
        // Reported after a failure too, so that listeners hear of it. The analytics field is
        // already set here, which lets the model set consent and flush its queue within this call.
        model.CompleteServiceInitialization(Name, IsInitialized);
    }

    public void LogEvent(AnalyticsEvent analyticsEvent) =>
        Client?.LogEvent(GetTallyConvertedParameters(analyticsEvent));

    public void LogMonetizationEvent(AnalyticsMonetizationEvent analyticsEvent) =>
        Client?.LogMonetizeEvent(GetTallyConvertedParameters(analyticsEvent), analyticsEvent.Cents);

    public void CollectSensitiveData(bool consentStatus) => Client?.AllowSendSensitiveData(consentStatus);

    /// <summary>
    /// Returns the start of a message, which Init completes with the config's type name, or null
    /// when the config can be used.
    /// </summary>
    private static string? FindProblem(TallyAnalyticsConfig? config) =>
        config is null ? "Can't find "
        : config.ProjectName.Length > TallyAnalyticsConfig.MaxProjectLength ? "Project name is too long - check "
        : config.Sku.Length > TallyAnalyticsConfig.MaxSKULength ? "SKU is too long - check "
        : null;

    private static Dictionary<string, object?> GetTallyConvertedParameters(AnalyticsEvent analyticsEvent)
    {
        var entries = analyticsEvent.EventData;
        // An event without a value entry passes unchanged. With a value of 2.5 the error is logged
        // and the event still goes out, only without that entry.
        if (!entries.TryGetValue(VALUE_KEY, out var value) || value is int or long or uint)
            return entries;

        QLog.LogError(prefix, " Value parameter could be only int/long/uint type.");
        // Builds a new dictionary, so the event's own data stays whole for the other services that
        // receive it.
        return entries.Where(entry => entry.Key != VALUE_KEY).ToDictionary();
    }

    private void Start(TallyAnalyticsConfig config)
    {
        var platformOverride = config.Amazon ? "amazon" : "";
        analytics = new tarrow.Analytics(config.ProjectName, config.Sku, App.IsDebugBuild, platformOverride);
        App.Ended += analytics.Dispose;
        QLog.LogImportant(prefix, "Tally UserID: " + UserId);
    }
}
