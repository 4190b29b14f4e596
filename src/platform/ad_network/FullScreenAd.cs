namespace Solitaire.Platform.Ads;

/// <summary>An ad that covers the game, once.</summary>
public abstract class FullScreenAd(string unitId, AdBehaviour behaviour, long micros) : NetworkAd(unitId, behaviour, micros)
{
    public void Show()
    {
        IsLoaded = false;
        if (AdNetwork.Screen is not { } screen)
        {
            OnNowhereToShow();
            return;
        }

        Open();
        Pay();
        screen.Show(this);
    }

    private protected virtual void OnNowhereToShow() => Close();
}

/// <summary>A full-screen ad that can be closed at once.</summary>
public sealed class InterstitialAd(string unitId) : FullScreenAd(unitId, AdSettings.Current.Interstitial, micros: 2500);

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
