using Oakline.Interaction.PlayerPrefStorageSys;

namespace Ziduridi.DailyChallenge;

/// <summary>Keeps the award that waits to be claimed, and counts the claimed ones.</summary>
public sealed class ChallengeGratification : Component
{
    /// <summary>The awards; NONE is that of a challenge that was played without earning one.</summary>
    public enum Tier
    {
        BRONZE = 1,
        SILVER,
        GOLD,
        NONE,
    }

    public required PlayerPrefKey bronzeAmountKey { get; init; }
    public required PlayerPrefKey silverAmountKey { get; init; }
    public required PlayerPrefKey goldAmountKey { get; init; }
    public required PlayerPrefKey awardDueKey { get; init; }

    /// <summary>Raised with the number of the tier.</summary>
    public SceneEvent<int> OnAwardClaimed { get; } = new();

    public Tier? AwardDue
    {
        get => Preferences.GetInt(awardDueKey) is > 0 and var stored ? (Tier)stored : null;
        set
        {
            if (value is { } tier)
                Preferences.SetInt(awardDueKey, (int)tier);
            else
                Preferences.DeleteKey(awardDueKey);
        }
    }

    public void ClaimAward()
    {
        if (AwardDue is not { } tier || !Enum.IsDefined(tier))
            return;

        if (CounterOf(tier) is { } counter)
            Award(counter);
        OnAwardClaimed.Invoke((int)tier);
        AwardDue = null;
    }

    public int GetRewardsCount(Tier tier) => CounterOf(tier) is { } counter ? Preferences.GetInt(counter) : 0;

    private static void Award(PlayerPrefKey key) => key.SetIntValue = Preferences.GetInt(key) + 1;

    private PlayerPrefKey? CounterOf(Tier tier) => tier switch
    {
        Tier.BRONZE => bronzeAmountKey,
        Tier.SILVER => silverAmountKey,
        Tier.GOLD => goldAmountKey,
        _ => null,
    };
}
