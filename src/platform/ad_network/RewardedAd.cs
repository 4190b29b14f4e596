namespace Solitaire.Platform.Ads;

/// <summary>A full-screen ad that earns a reward when it is watched for long enough.</summary>
public sealed class RewardedAd(string unitId) : FullScreenAd(unitId, AdSettings.Current.Rewarded, micros: 9000)
{
    public const float SecondsToEarn = 5;

    public event Action? RewardEarned;
    public event Action<string>? FailedToShow;

    /// <summary>For the screen: the time is up.</summary>
    public void Earn() => RewardEarned?.Invoke();

    private protected override void OnNowhereToShow() => FailedToShow?.Invoke("No screen to show it on");
}
