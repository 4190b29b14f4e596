using Quay.Ads.Runtime.API;

/// <summary>Asks whether the consent to personalised ads is really to be withdrawn.</summary>
public sealed class UIWithdrawConsentPopup : UIPopup
{
    public required Button acceptButton { get; init; }
    public required Button cancelButton { get; init; }

    protected override void OnCreate()
    {
        acceptButton.Clicked.AddListener(OnWithdrawConfirmedHandler);
        cancelButton.Clicked.AddListener(OnWithdrawalCancelHandler);
    }

    private void OnWithdrawConfirmedHandler()
    {
        QAds.CollectSensitiveData(false);
        Hide();
    }

    private void OnWithdrawalCancelHandler() => Hide();
}
