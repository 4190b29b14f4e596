/*
 * Loads the stored settings into the toggles on opening, passes each change to ApplicationSettings
 * as it is made, and saves them on closing. Changing the game mode also closes the popup and sends
 * a follow-up message for UIChangeGameModeConfirmationPopup. The privacy button swaps this popup
 * for the privacy one, so that path saves as well.
 */
using Ziduridi.Analytics;

/// <summary>The switches of the player's settings, which are saved when it closes.</summary>
public sealed class UISettingsPopup : UIPopup
{
    public required ApplicationSettings applicationSettings { get; init; }
    public required GameSettings gameSettings { get; init; }
    public required UIPrivacyPolicyPopup privacyPolicyPopup { get; init; }
    public required Button privacyPolicyButton { get; init; }
    public required Toggle leftHandedToggle { get; init; }
    public required Toggle mutedToggle { get; init; }
    public required Toggle notificationsToggle { get; init; }
    public required Toggle gameModeToggle { get; init; }
    public required Toggle deckFlippingToggle { get; init; }

    public override void Show()
    {
        SolitaireEvents.GameplayActions.PageViewEvent("settings");
        // SetValue gives no notice, so filling in the toggles does not run the change handlers.
        // Otherwise opening the popup could log clicks, or even dispatch a mode change and hide it
        // again.
        leftHandedToggle.SetValue(applicationSettings.LeftHanded);
        mutedToggle.SetValue(applicationSettings.Muted);
        notificationsToggle.SetValue(applicationSettings.Notifications);
        gameModeToggle.SetValue(applicationSettings.GameMode == 1);
        deckFlippingToggle.SetValue(applicationSettings.DeckFlipping);
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        applicationSettings.Save();
    }

    public void OnLeftHandChange(bool isOn)
    {
        SolitaireEvents.GameplayActions.ButtonClickEvent("left_hand", isOn);
        applicationSettings.SetLeftHandedMode(isOn);
    }

    public void OnMuteChange(bool isOn)
    {
        SolitaireEvents.GameplayActions.ButtonClickEvent("mute", isOn);
        applicationSettings.SetMuted(isOn);
    }

    public void OnNotificationsChange(bool isOn)
    {
        SolitaireEvents.GameplayActions.ButtonClickEvent("notifications", isOn);
        applicationSettings.SetNotifications(isOn);
    }

    public void OnDeckFlippingChange(bool isOn) => applicationSettings.SetDeckFlipping(isOn);

    public void OnGameModeChanged(bool isOn)
    {
        SolitaireEvents.GameplayActions.ButtonClickEvent("draw_three", isOn);
        applicationSettings.SetGameMode(isOn ? 1 : 0);
        // A daily game gets just the notice, while any other offers a new game to apply the mode
        // to.
        if (gameSettings.IsDaily)
            Bus.Dispatch<UIChangeGameModeConfirmationPopup.ShowInformationPopup>();
        else
            Bus.Dispatch<UIChangeGameModeConfirmationPopup.ShowConfirmationPopup>();
        // Hide saves the new mode and clears the way for the popup just asked for.
        Hide();
    }

    protected override void OnCreate() => privacyPolicyButton.Clicked.AddListener(OnPrivacyPolicyButtonHandle);

    private void OnPrivacyPolicyButtonHandle()
    {
        privacyPolicyPopup.Show();
        Hide();
    }
}
