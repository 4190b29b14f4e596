/*
 * Opens the legal links through App.OpenUrl and switches the consent to personalised ads. One
 * button serves both directions: Show labels it from the current consent, and its handler reads
 * the same flag to choose the action. Withdrawing is left to UIWithdrawConsentPopup, which asks
 * first, while granting is done here at once.
 */
using Quay.Ads.Runtime.API;
using QuayEXT.GenericGDPR;
using Ziduridi.Analytics;

/// <summary>Links to the legal pages, and withdraws or grants the consent to personalised ads.</summary>
public sealed class UIPrivacyPolicyPopup : UIPopup
{
    public required UIWithdrawConsentPopup withdrawConsentPopup { get; init; }
    public required Button privacyPolicyButton { get; init; }
    public required Button termsOfUseButton { get; init; }
    public required Button advertisingCompaniesButton { get; init; }
    public required Button withdrawConsentButton { get; init; }
    public required Button backButton { get; init; }
    public required Label withdrawConsentText { get; init; }
    public required string privacyPolicyLink { get; init; }
    public required string termsOfUseLink { get; init; }
    public required string advertisingCompaniesLink { get; init; }

    public static void OpenURL(string URL, string? buttonName = null) => App.OpenUrl(URL);

    public override void Show()
    {
        base.Show();
        SolitaireEvents.GameplayActions.ButtonClickEvent("privacy_policy");
        // The label is set on each opening, because the consent may have changed since the last
        // one.
        withdrawConsentText.Text = Localization.Get(
            QGenericGDPR.IsPersonalizedAdsAccepted ? "gdpr.withdrawConsent" : "gdpr.allowPersonalizedAds");
    }

    protected override void OnCreate()
    {
        privacyPolicyButton.Clicked.AddListener(() => OpenURL(privacyPolicyLink));
        termsOfUseButton.Clicked.AddListener(() => OpenURL(termsOfUseLink));
        advertisingCompaniesButton.Clicked.AddListener(() => OpenURL(advertisingCompaniesLink));
        backButton.Clicked.AddListener(OnHideHandler);
        withdrawConsentButton.Clicked.AddListener(OnWithdrawConsentHandler);
    }

    private void OnHideHandler() => Hide();

    private void OnWithdrawConsentHandler()
    {
        if (QGenericGDPR.IsPersonalizedAdsAccepted)
            withdrawConsentPopup.Show();
        else
            QAds.CollectSensitiveData(true);
        // Closing in both cases means the label is not left showing the old choice; the next Show
        // works it out again.
        Hide();
    }
}
