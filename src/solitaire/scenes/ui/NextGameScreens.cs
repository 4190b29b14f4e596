/*
 * Builds the popups for a lost game, a retry, a board that can be finished and a return to the
 * game. Each method makes a PopupFrame, fills its window and puts a popup component on the frame's
 * root, with the frame's veil and window handed to it. Buttons that call the popup's own methods
 * are connected once the popup exists, while the resume popup receives its buttons as fields. The
 * order in which things are added to a window is their order in its column.
 */
using Oakline.Utils;
using Ziduridi.ui;

/// <summary>Builds the popups that stand between one game and the next.</summary>
public static class NextGameScreens
{
    public static UIFailedPopup AddFailed(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Failed", "failed.title");
        AddDeadEndPicture(frame.Window);
        frame.AddMessage("failed.message");
        var newGame = frame.Window.AddButton("ui.newGame", icon: "new_game");
        var retry = frame.Window.AddButton("ui.replayDeal", ButtonStyle.Secondary, "restart");
        // Has no text key, because its caption is handed to the DailyQuestSummaryButton below,
        // which owns the text. The name identifies the button instead.
        var quest = frame.Window.AddButton(key: null, ButtonStyle.Reward).Named("ui.dailyQuest");

        // The initializer also finishes the quest button: it adds the padlock and the countdown to
        // it, and the label for the wins still needed to the window, after the three buttons.
        var popup = frame.Root.Add(new UIFailedPopup
        {
            veil = frame.Veil,
            window = frame.Window,
            onShowPauseGame = true,
            playerProfile = SharedRecords.PlayerProfile,
            dailyQuestSetupConfig = Configuration.DailyQuests,
            button = quest.Owner.Add(new DailyQuestSummaryButton
            {
                buttonText = quest.Caption,
                locker = quest.AddLeadingIcon("padlock", ThemeColors.Text).Owner,
                timer = QuestBadge.AddTo(quest.Face, Anchor.BottomRight, new Vector2(-Space.Medium, -Space.Medium)),
                winsLeftText = frame.Window.AddLabel("Wins to unlock", TextStyle.Note),
            }),
        });
        newGame.OnClick(popup.OnNewGameButtonClick);
        retry.OnClick(popup.OnRetryButtonClick);
        quest.OnClick(popup.PlayDailyQuestButtonClick);
        return popup;
    }

    public static UIQuickGameRetryPopup AddRetry(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Retry", "retry.title");
        // Created before the message and the buttons, since the buttons take the popup's methods
        // as their handlers.
        var popup = frame.Root.Add(
            new UIQuickGameRetryPopup { veil = frame.Veil, window = frame.Window, onShowPauseGame = true });
        frame.AddMessage("retry.message", "logo/mark");
        frame.Window.AddButton("ui.newGame", icon: "new_game").OnClick(popup.OnNewGameButtonClicked);
        frame.Window.AddButton("ui.replayDeal", ButtonStyle.Secondary, "restart").OnClick(popup.OnRestartButtonClicked);
        frame.AddCloseButton().OnClick(popup.OnCloseButtonClicked);
        return popup;
    }

    public static UICompletedBoardPopup AddCompletedBoard(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Completed board", "completedBoard.title");
        var popup = frame.Root.Add(
            new UICompletedBoardPopup { veil = frame.Veil, window = frame.Window, onShowPauseGame = true });
        frame.AddMessage("completedBoard.message", "rewards/tick");
        frame.Window.AddButton("hud.autoComplete", icon: "auto_complete").OnClick(popup.OnAutoCompleteButtonComplete);
        return popup;
    }

    public static UIResumePopup AddResume(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Resume", "resume.title");
        frame.AddMessage("resume.message", "logo/mark");
        var resume = frame.Window.AddButton("resume.continue").OnBackKey();
        // The caption comes from the popup through buttonText, so no key is given here.
        var leave = frame.Window.AddButton(key: null, ButtonStyle.Secondary).Named("resume.leave");

        // The router is not handed this popup, and the FocusExposer sits on the same root. The
        // root therefore stays active while the popup is closed, so that its components can keep
        // working.
        frame.KeepActiveWhileClosed();
        return frame.Root.Add(new UIResumePopup
        {
            veil = frame.Veil,
            window = frame.Window,
            onShowPauseGame = true,
            settings = SharedRecords.GameSettings,
            resumeGameButton = resume,
            backButton = leave,
            buttonText = leave.Caption,
            focusExposer = frame.Root.Add(new FocusExposer { disableOnInterstitial = true }),
        });
    }

    /// <summary>
    /// Puts a warning sign on the logo by nesting pictures. The red circle of 92 inside the
    /// panel-coloured one of 104 leaves a rim of (104 - 92) / 2 = 6, which sets the sign off from
    /// the logo. Moving the outer circle moves the whole sign.
    /// </summary>
    private static void AddDeadEndPicture(UiObject column)
    {
        var sign = column.AddPicture("logo/mark", 220).Ui.AddPicture("ui/circle", 104, ThemeColors.Panel).Ui;
        sign.AnchoredPosition = new Vector2(120, -56);
        sign.AddPicture("ui/circle", 92, Palette.Red).Ui.AddIcon("warning", 56, ThemeColors.Panel);
    }
}
