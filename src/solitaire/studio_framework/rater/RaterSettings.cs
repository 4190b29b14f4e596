using Quay.Utils.Runtime.Configs.API;

namespace Oakline.Rater;

/// <summary>How often the player is asked for a rating, and which ratings lead to the store.</summary>
public sealed class RaterSettings : AbstractConfig
{
    public int minRateToOpenStore = 4;
    public int maxImpressionsPerSession;
    public int maxTotalImpressions;
    public int initialWinsDelay;
    public int laterWinsDelay;

    public int MinRateToOpenStore => minRateToOpenStore;
    public int MaxImpressionsPerSession => maxImpressionsPerSession;
    public int MaxTotalImpressions => maxTotalImpressions;
    public int InitialRequestsDelay => initialWinsDelay;
    public int LaterRequestsDelay => laterWinsDelay;
}
