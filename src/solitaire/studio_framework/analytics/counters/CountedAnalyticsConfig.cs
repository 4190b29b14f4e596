using Quay.Utils.Runtime.Configs.API;

namespace Oakline.Analytics;

/// <summary>The counts at which a counter sends a milestone event.</summary>
public sealed class CountedAnalyticsConfig : AbstractConfig
{
    private List<int>? occurrences = [];

    public IEnumerable<int> Occurrences => occurrences ?? [];
}
