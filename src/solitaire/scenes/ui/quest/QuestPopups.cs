/*
 * Assembles the daily quest's popups and the short notice shown above its map. Each public method
 * builds a frame or a row on the given canvas, fills it, adds the component that runs it and
 * returns that component. Click handlers are the component's own methods, so it has to be added
 * before the buttons are wired. The two offers to play again share AddRewardedButton, which runs
 * while the popup's fields are being set, and FinishOffer, which then reads that button back from
 * the popup. The completed popup takes its stars and pieces from QuestPrizes.
 */
using Ziduridi.UI;

/// <summary>Builds the popups of the daily quest, and the map's toast.</summary>
public static class QuestPopups
{
    public static UIDailyFailedPopup AddFailed(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Daily failed", "quest.failed.title");
        frame.AddMessage("quest.failed.message", "rewards/flame");
        // The reward button is made inside the initializer, so it comes after the message and
        // before the map button that FinishOffer adds. Unlike AddRetry, no close button is added.
        var popup = frame.Root.Add(new UIDailyFailedPopup
        {
            veil = frame.Veil,
            window = frame.Window,
            onShowPauseGame = true,
            rewardedButton = AddRewardedButton(frame, "quest.failed.retry"),
        });
        FinishOffer(frame, popup, popup.OnRetryButtonClicked);
        return popup;
    }

    public static UIDailyRetryPopup AddRetry(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Daily retry", "quest.retry.title");
        frame.AddMessage("quest.retry.message", "logo/mark");
        var popup = frame.Root.Add(new UIDailyRetryPopup
        {
            veil = frame.Veil,
            window = frame.Window,
            onShowPauseGame = true,
            rewardedButton = AddRewardedButton(frame, "quest.retry.restart"),
        });
        FinishOffer(frame, popup, popup.OnRestartButtonClicked);
        frame.AddCloseButton().OnClick(popup.OnCloseButtonClicked);
        return popup;
    }

    public static UIDailyEndedPopup AddEnded(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Daily ended", "quest.ended.title");
        var popup = frame.Root.Add(
            new UIDailyEndedPopup { veil = frame.Veil, window = frame.Window, onShowPauseGame = true });
        frame.Window.AddIcon("calendar", 200, Palette.Blue);
        frame.AddMessage("quest.ended.message");
        // The back key is tied to this button because the popup gets no other one here.
        frame.Window.AddButton("quest.ended.open", icon: "daily_quest").OnBackKey()
            .OnClick(popup.OnCheckDailyChallengesButtonClick);
        return popup;
    }

    public static UIDailyChallengeCompletedPopup AddCompleted(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Daily completed", "quest.completed.title", isDark: true);
        var stage = frame.Window.AddUi("Stage").Sized(height: 560);
        // The stars hang from the stage and not from the shaft, so the mask below cuts off the
        // trophy but not them.
        var stars = QuestPrizes.AddStars(stage);

        // The trophy rises into a window, on a lift placed so that it comes to rest in the middle.
        var shaft = stage.AddUi("Shaft").Stretch();
        shaft.Add(new Mask());
        var lift = shaft.AddUi("Lift");
        // The trophy ends at endY inside the lift, and the lift sits lower by the same amount: for
        // an endY of 100 that is -100 + 100 = 0.
        lift.AnchoredPosition = new Vector2(0, -UIDailyChallengeCompletedPopup.endY);

        var (p1, p2, p3) = QuestPrizes.AddPieces(frame.Window);
        var bottom = frame.Window.AddColumn("Bottom", Space.Large);
        bottom.AddText("quest.completed.message", TextStyle.Body.OnDark);

        var popup = frame.Root.Add(new UIDailyChallengeCompletedPopup
        {
            veil = frame.Veil,
            window = frame.Window,
            windowCanvasGroup = frame.Window.Add(new UiGroup()),
            stars = stars.Add(new UiGroup()),
            trophy = lift.AddPicture("rewards/trophy", 480),
            p1 = p1,
            p2 = p2,
            p3 = p3,
            bottomPart = bottom.Add(new UiGroup()),
        });
        // Goes into the bottom column, whose single group covers the message and the button
        // together.
        bottom.AddButton("winScreen.continue").OnBackKey().OnClick(popup.OnContinueButtonClick);
        return popup;
    }

    public static DailyQuestConectionPopup AddToast(UiObject canvas)
    {
        var toast = canvas.AddRow("Toast", Space.Medium, new Insets(Space.Huge, Space.Large + Space.Tiny));
        // Switched off before its parts go in, so the toast is built hidden. Its width is fixed at
        // 900 and its height of 0 is left to the fitter, so a longer message makes it taller.
        toast.SetActive(false);
        toast.Pin(Anchor.Center, new Vector2(900, 0)).Add(new ContentFitter());
        toast.AddBackdrop("ui/shadow", Palette.Shadow, outset: Space.Large);
        toast.AddBackdrop("ui/panel_dark");
        toast.AddIcon("warning", 80, ThemeColors.Selected);
        var text = toast.AddLabel("Message", TextStyle.Body.OnDark.Left);
        text.Ui.Flexible();
        return toast.Add(new DailyQuestConectionPopup { canvasGroup = toast.Add(new UiGroup()), text = text });
    }

    private static RewardedButton AddRewardedButton(PopupFrame frame, string key)
    {
        var button = frame.Window.AddButton(key, ButtonStyle.Reward, "video");
        return button.Owner.Add(new RewardedButton { rewardedButton = button });
    }

    /// <summary>
    /// Needs popup.rewardedButton to be set already. Only the handler for playing again differs
    /// between the two offers, so the caller passes it in.
    /// </summary>
    private static void FinishOffer(PopupFrame frame, DailySecondChancePopup popup, Action playAgain)
    {
        popup.rewardedButton.GetRewardedButton.OnClick(playAgain);
        frame.Window.AddButton("ui.backToMap", ButtonStyle.Secondary, "daily_quest")
            .OnClick(popup.OnBackToMapButtonClicked);
    }
}
