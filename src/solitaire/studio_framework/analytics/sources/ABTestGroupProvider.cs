using Quay.Utils.Runtime.Configs.API;

namespace Oakline.Analytics.ComponentAnalytics;

/// <summary>The A/B test and the group that remote configuration has put this player in.</summary>
public sealed class ABTestGroupProvider : AbstractConfig, IAnalyticsParameterValueProvider
{
    private const string DEFAULT = "unknown";

    private string groupName = DEFAULT;
    private string testName = DEFAULT;

    public object GetAnalyticsParameterValue(ParameterNameSource key) => GetAnalyticsParameterValue();

    public string GetAnalyticsParameterValue() => $"{groupName}_{testName}";
}
