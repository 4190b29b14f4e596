/*
 * Builds the settings popup, the privacy and consent popups reached from it, and the question
 * about a change of game mode. AddSettings calls AddPrivacy, which calls AddWithdrawal, and each
 * passes its popup to the one that opens it. They all share one canvas and are framed in that same
 * order, so a popup lies above the one that leads to it. Saved settings come from SharedRecords,
 * and changes reach the settings popup through its toggles' events.
 */
using Solitaire.Platform;

/// <summary>Builds the settings popup and those that it leads to.</summary>
public static class SettingsScreens
{
    public static UISettingsPopup AddSettings(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Settings", "settings.title");
        var game = frame.Window.AddWell("Game");
        var device = frame.Window.AddWell("Device");
        // The toggles are added in the order written, three to the game's well and two to the
        // device's. AddPrivacy runs inside this initializer, after the settings frame is made, and
        // that places the privacy popup above this one.
        var popup = frame.Root.Add(new UISettingsPopup
        {
            veil = frame.Veil,
            window = frame.Window,
            onShowPauseGame = true,
            applicationSettings = SharedRecords.ApplicationSettings,
            gameSettings = SharedRecords.GameSettings,
            gameModeToggle = game.AddToggleRow("settings.drawThree", "draw_three"),
            leftHandedToggle = game.AddToggleRow("settings.leftHanded", "hand"),
            deckFlippingToggle = game.AddToggleRow("settings.deckFlipping", "previous_card"),
            mutedToggle = device.AddToggleRow("settings.mute", "sound_off"),
            notificationsToggle = device.AddToggleRow("settings.notifications", "bell"),
            privacyPolicyButton = frame.Window.AddWell("Legal").AddLinkRow("privacy.title", "shield"),
            privacyPolicyPopup = AddPrivacy(canvas),
        });
        // The handlers belong to the popup, so they can be connected only now. A toggle added
        // above without a line here would move on screen but report nothing to the popup.
        popup.gameModeToggle.Changed.Wire(popup.OnGameModeChanged);
        popup.leftHandedToggle.Changed.Wire(popup.OnLeftHandChange);
        popup.deckFlippingToggle.Changed.Wire(popup.OnDeckFlippingChange);
        popup.mutedToggle.Changed.Wire(popup.OnMuteChange);
        popup.notificationsToggle.Changed.Wire(popup.OnNotificationsChange);
        frame.AddCloseButton().OnClick(popup.Hide);
        return popup;
    }

    public static UIChangeGameModeConfirmationPopup AddModeChange(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Mode change", "modeChange.title");
        frame.Window.AddIcon("draw_three", 160, Palette.Blue);
        // The popup holds both the question and the notice in columns of their own, and is given
        // both so that it can switch between them.
        var ask = frame.Window.AddColumn("Question");
        var information = frame.Window.AddColumn("Notice");
        var popup = frame.Root.Add(new UIChangeGameModeConfirmationPopup
        {
            veil = frame.Veil,
            window = frame.Window,
            onShowPauseGame = true,
            ask = ask,
            information = information,
        });

        // The columns are filled after the popup is created, because their buttons call its
        // methods.
        ask.AddText("modeChange.question");
        ask.AddGap();
        ask.AddButton("ui.newGame").OnClick(popup.OnGameModeChangeConfirmation);
        // The back key counts as a rejection here, so leaving the question never confirms the
        // change. The notice has its own back-key button, which closes it.
        ask.AddButton("modeChange.later", ButtonStyle.Quiet).OnClick(popup.OnGameModeChangeRejection).OnBackKey();

        information.AddText("modeChange.notice");
        information.AddGap();
        information.AddButton("common.ok").OnClick(popup.OnInformationClose).OnBackKey();
        return popup;
    }

    private static UIPrivacyPolicyPopup AddPrivacy(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Privacy", "privacy.title");
        frame.AddMessage("privacy.message");
        var links = frame.Window.AddWell("Links");
        // The popup is given this button's caption and supplies the text itself, so there is no
        // key.
        var consent = frame.Window.AddButton(key: null, ButtonStyle.Secondary).Named("privacy.consent");
        // The three links are read from LinkSettings.Current once, while the popup is being built,
        // so a later change to those settings does not reach it. The consent button was added
        // before the close button and the link rows, but the rows go into a well that already
        // stands above it.
        return frame.Root.Add(new UIPrivacyPolicyPopup
        {
            veil = frame.Veil,
            window = frame.Window,
            onShowPauseGame = true,
            privacyPolicyButton = links.AddLinkRow("privacy.policy", "shield"),
            termsOfUseButton = links.AddLinkRow("privacy.terms", "document"),
            advertisingCompaniesButton = links.AddLinkRow("privacy.partners", "globe"),
            privacyPolicyLink = LinkSettings.Current.Privacy,
            termsOfUseLink = LinkSettings.Current.Terms,
            advertisingCompaniesLink = LinkSettings.Current.Partners,
            withdrawConsentButton = consent,
            withdrawConsentText = consent.Caption,
            backButton = frame.AddCloseButton(),
            withdrawConsentPopup = AddWithdrawal(canvas),
        });
    }

    private static UIWithdrawConsentPopup AddWithdrawal(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Withdraw consent", "withdraw.title");
        frame.Window.AddIcon("shield", 160, Palette.Blue);
        frame.AddMessage("withdraw.message");
        // The back key is tied to cancelling, so consent is withdrawn only through the button
        // styled as dangerous.
        return frame.Root.Add(new UIWithdrawConsentPopup
        {
            veil = frame.Veil,
            window = frame.Window,
            onShowPauseGame = true,
            acceptButton = frame.Window.AddButton("withdraw.confirm", ButtonStyle.Danger),
            cancelButton = frame.Window.AddButton("common.cancel", ButtonStyle.Quiet).OnBackKey(),
        });
    }
}
