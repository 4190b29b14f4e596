/// <summary>Builds the summaries of a won quick game and a won daily game.</summary>
public static class WinScreens
{
    /// <summary>
    /// The quest button's width as built. The box around it is wider, at the content's width plus
    /// UIWinPopup.UnlockedButtonMargin, so the button has room to grow.
    /// </summary>
    private const float LockedQuestWidth = 600;
    private const float FootnoteHeight = 64;

    public static UIWinPopup AddQuickWin(UiObject canvas)
    {
        // The summary already ends with its main button, so the quest's box added next stands
        // below it.
        var summary = new SummaryFrame(canvas, "Win", "winScreen.title", "rewards/crown");

        var width = summary.Frame.ContentWidth + UIWinPopup.UnlockedButtonMargin;
        // The height is the sum of the button, pinned to the top, and the footnote along the
        // bottom, so the two do not overlap.
        var quest = summary.Frame.Window.AddUi("Daily quest").Sized(width, ButtonKit.Height + FootnoteHeight);
        var questButton = quest.AddButton(key: null, ButtonStyle.Reward).Named("ui.dailyQuest");
        questButton.Ui.Pin(Anchor.Top, new Vector2(LockedQuestWidth, ButtonKit.Height));
        // This footnote and the one for the wins to unlock are laid on the same strip, so the
        // popup must show only one at a time. The timer sits on the label's own object, and the
        // label also goes to the popup as timerText.
        var timer = AddFootnote(quest, "Time left");
        timer.Owner.Add(new UIDailyNextChallengeTimer
        {
            Key = "winScreen.questEndsIn",
            dailyChallengeData = SharedRecords.DailyChallengeData,
        });

        // It must be created before the first win, to tell the win that unlocks the quest from later ones.
        summary.Frame.KeepActiveWhileClosed();
        return summary.Frame.Root.Add(new UIWinPopup
        {
            veil = summary.Frame.Veil,
            window = summary.Frame.Window,
            ignoreBanner = true,
            playerProfile = SharedRecords.PlayerProfile,
            gameSettings = SharedRecords.GameSettings,
            dailyQuestSetupConfig = Configuration.DailyQuests,
            regularScoring = Configuration.Scoring,
            wonImage = summary.Picture,
            openingImages = summary.Opening,
            scoreParent = summary.Scores,
            scoreText = summary.Score,
            bestScoreText = summary.BestScore,
            newGameCanvasGroup = summary.MainButton.Owner.Add(new UiGroup()),
            newGameButton = summary.MainButton.Named("ui.newGame"),
            newGameButtonText = summary.MainButton.Caption,
            dailyQuestCanvasGroup = quest.Add(new UiGroup()),
            dailyQuestButton = questButton,
            dailyQuestButtonText = questButton.Caption,
            lockerImage = questButton.AddLeadingIcon("padlock", ThemeColors.Text),
            winToUnlockText = AddFootnote(quest, "Wins to unlock"),
            timerText = timer,
        });
    }

    /// <summary>
    /// Hands over the same shared parts of the summary as AddQuickWin, but has no quest button,
    /// padlock or footnotes. Its frame is not kept active while closed either. A field added to
    /// both popups has to be set in both methods.
    /// </summary>
    public static UIDailyWinPopup AddDailyWin(UiObject canvas)
    {
        var summary = new SummaryFrame(canvas, "Daily win", "winScreen.levelComplete", "rewards/star");
        return summary.Frame.Root.Add(new UIDailyWinPopup
        {
            veil = summary.Frame.Veil,
            window = summary.Frame.Window,
            ignoreBanner = true,
            playerProfile = SharedRecords.PlayerProfile,
            gameSettings = SharedRecords.GameSettings,
            dailyQuestSetupConfig = Configuration.DailyQuests,
            regularScoring = Configuration.Scoring,
            wonImage = summary.Picture,
            openingImages = summary.Opening,
            scoreParent = summary.Scores,
            scoreText = summary.Score,
            bestScoreText = summary.BestScore,
            newGameCanvasGroup = summary.MainButton.Owner.Add(new UiGroup()),
            newGameButton = summary.MainButton.Named(UIDailyWinPopup.ContinueKey),
            newGameButtonText = summary.MainButton.Caption,
        });
    }

    /// <summary>
    /// Takes the lowest FootnoteHeight units of the box, at its full width, with the text aligned
    /// to the bottom. The height must match what AddQuickWin adds to the box, or the note runs into
    /// the button.
    /// </summary>
    private static Label AddFootnote(UiObject quest, string name)
    {
        var note = quest.AddLabel(name, TextStyle.Note with { Color = ThemeColors.Unselected, Alignment = Anchor.Bottom });
        note.Ui.Along(Anchor.Bottom, FootnoteHeight);
        return note;
    }
}
