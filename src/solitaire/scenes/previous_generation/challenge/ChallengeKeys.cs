using Oakline.Interaction.PlayerPrefStorageSys;

namespace Ziduridi.Scenery;

/// <summary>The keys of the challenge's two tunables, whose values are among the defaults.</summary>
public static class ChallengeKeys
{
    public static PlayerPrefKey WinsToUnlock => PlayerPrefKey.Named("ChallengeLockThreshold");
    public static PlayerPrefKey AllowsRetry => PlayerPrefKey.Named("ChallengeRetry");
}
