using Quay.TimeServer.Runtime.API;
using QuayEXT.AdsManager.Runtime.API;

namespace Ziduridi.UI;

/// <summary>Keeps a button usable only while a rewarded ad can be shown, and makes the ad its price.</summary>
public sealed class RewardedButton : Component, IPressHandler
{
    public required Button rewardedButton { get; init; }

    public Button GetRewardedButton => rewardedButton;

    /// <summary>Shows the ad, and runs the action only if it is watched to its end.</summary>
    public void OnRewardedButtonClickHandle(Action onSuccessCallback)
    {
        OnButtonDeactivate();
        AdsConfig.Rewarded.OnCompleted += onSuccessCallback;
        AdsConfig.Rewarded.ShowAdIfFetched(EndAttempt, skipRetry: false);

        // A refused show uses no ad up, so no fetch would come to switch the button on again.
        void EndAttempt()
        {
            AdsConfig.Rewarded.OnCompleted -= onSuccessCallback;
            CheckConnection(QTimeServer.CachedInternetConnectionStatus());
        }
    }

    public void CheckConnection(bool connected) =>
        rewardedButton.Interactable = connected && AdsConfig.Rewarded.CanShow();

    public void OnAdFetch(AdsManagerFetchCallbackData data)
    {
        if (data.PlacementId == AdsConfig.Rewarded.PlacementId)
            OnButtonActivate();
    }

    public void OnButtonActivate() => rewardedButton.Interactable = true;

    public void OnButtonDeactivate() => rewardedButton.Interactable = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (rewardedButton.Interactable)
            return;

        var placementId = AdsConfig.Rewarded.PlacementId;
        if (!QTimeServer.CachedInternetConnectionStatus())
            Log.Info("No internet connection");
        else if (QAdsManager.CanShowAd(placementId))
            Log.Warning("Unknown problem on loading ads. Please check Ads Configuration");
        else
            Log.Info($"{placementId} Ad not loaded");
    }

    public void OnPointerUp(PointerEvent pointer) { }

    protected override void OnEnable()
    {
        QTimeServer.CheckInternetConnection(CheckConnection);
        QTimeServer.OnInternetConnectionStatusChange += CheckConnection;
        QAdsManager.OnAdFetch += OnAdFetch;
    }

    protected override void OnDisable()
    {
        QTimeServer.OnInternetConnectionStatusChange -= CheckConnection;
        QAdsManager.OnAdFetch -= OnAdFetch;
    }
}
