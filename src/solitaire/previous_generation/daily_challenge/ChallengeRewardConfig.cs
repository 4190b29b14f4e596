using Quay.Utils.Runtime.Configs.API;

namespace Ziduridi.DailyChallenge;

/// <summary>The wins that earn bronze and silver; gold takes every level of the day.</summary>
public sealed class ChallengeRewardConfig : AbstractConfig
{
    public int bronzeThreshold;
    public int silverThreshold;

    public int BronzeThreshold => bronzeThreshold;
    public int SilverThreshold => silverThreshold;
}
