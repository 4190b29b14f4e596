using Ziduridi.Scoring;

namespace Ziduridi.Scenery;

/// <summary>The three ways of scoring that ship with the game.</summary>
public static class Schemas
{
    public static ScoringSchema Standard => Assets.Load<ScoringSchema>("QuayConfigs/StandardScoring");
    public static ScoringSchema Vegas => Assets.Load<ScoringSchema>("QuayConfigs/VegasScoring");
    public static ScoringSchema VegasCumulative => Assets.Load<ScoringSchema>("QuayConfigs/VegasCumulativeScoring");
}
