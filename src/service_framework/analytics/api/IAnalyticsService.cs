using Quay.Analytics.Runtime.Implementation;

namespace Quay.Analytics.Runtime.API;

/// <summary>An analytics backend.</summary>
public interface IAnalyticsService
{
    string Name { get; }

    bool IsInitialized { get; }

    /// <summary>The start must end in <see cref="AnalyticsModel.CompleteServiceInitialization"/>.</summary>
    void Init(AnalyticsModel model);

    void LogEvent(AnalyticsEvent analyticsEvent);

    void LogMonetizationEvent(AnalyticsMonetizationEvent analyticsEvent);

    void CollectSensitiveData(bool consentStatus);
}
