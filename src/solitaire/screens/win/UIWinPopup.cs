/*
 * Shows the result of a quick game and then offers a new game or the daily quest. The base's Show
 * queues the puzzle steps from BeforeAnimationShow ahead of the score summary, and the summary
 * calls OnScoreShowComplete once the score has counted up. The quest button then stays locked,
 * plays its unlocking, or appears already unlocked. That choice rests on
 * playerProfile.DailyUnlocked and dailyQuestWasUnlocked, which differ only until the unlocking has
 * been shown. A tap during the summary jumps to the same end through OnAnimationSkip.
 */
using Verd;

/// <summary>The summary of a won quick game: any puzzle piece comes first, and the daily quest's button last.</summary>
public sealed class UIWinPopup : UIBaseWinPopup
{
    public const string DailyQuestKey = "winScreen.dailyQuest";
    public const string PlayDailyQuestKey = "winScreen.playDailyQuest";
    public const string PlayNewGameKey = "winScreen.playNewGame";
    public const string WinsToUnlockKey = "winScreen.winsToUnlock";

    /// <summary>How much narrower than its parent the button of the unlocked quest is.</summary>
    public const float UnlockedButtonMargin = 100;

    private Sequence? _lockedShake;

    public required UiGroup dailyQuestCanvasGroup { get; init; }
    public required Button dailyQuestButton { get; init; }
    public required Label dailyQuestButtonText { get; init; }
    public required Label winToUnlockText { get; init; }
    public required Label timerText { get; init; }
    public required Image lockerImage { get; init; }

    /// <summary>Whether the player has seen the quest unlocked. It is first read when this popup is created.</summary>
    public bool dailyQuestWasUnlocked { get; private set; }

    private float ButtonWidth
    {
        get => dailyQuestButton.Ui.Size.X;
        set => dailyQuestButton.Ui.Size = dailyQuestButton.Ui.Size with { X = value };
    }

    /// <summary>
    /// The parent's width, scaled by the button owner's own scale, less the margin: a parent 600
    /// wide at scale 1 gives 500.
    /// </summary>
    private float UnlockedButtonWidth =>
        ((UiObject)dailyQuestButton.Owner.Parent!).Size.X * dailyQuestButton.Owner.LocalScale.X - UnlockedButtonMargin;

    public override void Show()
    {
        base.Show();
        // With 5 wins needed and 3 won, the text says 2.
        var winsLeft = dailyQuestSetupConfig.normalGamesWinToUnlockDaily - playerProfile.GamesWon;
        newGameButtonText.Text = Localization.Get(PlayNewGameKey);
        winToUnlockText.Text = Localization.Get(WinsToUnlockKey, winsLeft);
        winToUnlockText.SetAlpha(0);
        // A quest unlocked but not yet seen so still gets its locked look here, which
        // OnDailyQuestUnlocked needs as its starting point.
        ShowQuestButton(unlocked: playerProfile.DailyUnlocked && dailyQuestWasUnlocked);
        (dailyQuestCanvasGroup.Alpha, dailyQuestCanvasGroup.BlocksPointer) = (0, false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        dailyQuestWasUnlocked = playerProfile.DailyUnlocked;
        dailyQuestButton.Clicked.AddListener(OnDailyQuestButtonClicked);
    }

    protected override void BeforeAnimationShow(FluentAnimation animation)
    {
        if (!playerProfile.HasPuzzle)
            return;

        // Neither step has Conditions, so a tap cannot cut them short; only the summary queued
        // after them can be skipped.
        animation.AddToQuee(new FluentAsync(this) { Action = ShowCollectedPiece });
        animation.AddToQuee(new FluentAsync(this) { Action = LetPieceBePlaced });
    }

    protected override IEnumerator OnScoreShowComplete()
    {
        // Both fades last equally long, so waiting for the second covers the first. Going through
        // RunAlongside lets a skip stop the first one too.
        RunAlongside(newGameCanvasGroup.SetCanvasGroupAlpha(1, SHORT_DURATION));
        yield return dailyQuestCanvasGroup.SetCanvasGroupAlpha(1, SHORT_DURATION);
        if (!playerProfile.DailyUnlocked)
            yield return winToUnlockText.SetAlpha(1, LONG_DURATION);
        else if (!dailyQuestWasUnlocked)
            yield return OnDailyQuestUnlocked();
        // The quest button takes taps only after its text or unlocking has played; the base then
        // opens the new game button when this routine ends.
        dailyQuestCanvasGroup.BlocksPointer = true;
    }

    protected override void OnAnimationSkip()
    {
        // The base goes first because it stops the side routines, which could otherwise keep
        // fading over the values set below.
        base.OnAnimationSkip();
        (dailyQuestCanvasGroup.Alpha, dailyQuestCanvasGroup.BlocksPointer) = (1, true);
        // A skipped unlocking counts as seen, so the next Show starts with the unlocked button.
        dailyQuestWasUnlocked = playerProfile.DailyUnlocked;
        ShowQuestButton(dailyQuestWasUnlocked);
        winToUnlockText.SetAlpha(dailyQuestWasUnlocked ? 0 : 1);
    }

    protected override void OnButtonClicked()
    {
        Bus.Dispatch<GameplayManager.StartNewGame>();
        Hide();
    }

    private static IEnumerator ShowCollectedPiece()
    {
        // The message doubles as a handle: the step polls isShown on it each frame and ends when
        // that is false, so whoever handles the message holds up the queue by keeping it true.
        var message = new UIPuzzleCollectedPopup.ShowCollectedPuzzle();
        Bus.Dispatch(message);
        while (message.isShown)
            yield return null;
    }

    private static IEnumerator LetPieceBePlaced()
    {
        var message = new UILayoutProgressPopup.NormalPuzzleGranted();
        Bus.Dispatch(message);
        while (message.isShown)
            yield return null;
    }

    private void OnDailyQuestButtonClicked()
    {
        if (!playerProfile.DailyUnlocked)
        {
            // The previous shake is handed back in and replaced by the new one. The popup stays
            // open while the quest is locked.
            _lockedShake = LockedShake.Shake(dailyQuestButton, _lockedShake);
            return;
        }

        Bus.Dispatch<UIManager.ShowDailyQuest>();
        Hide();
    }

    private void ShowQuestButton(bool unlocked)
    {
        dailyQuestButtonText.Text = Localization.Get(unlocked ? PlayDailyQuestKey : DailyQuestKey);
        dailyQuestButtonText.SetAlpha(1);
        lockerImage.SetAlpha(unlocked ? 0 : 1);
        timerText.SetAlpha(unlocked ? 1 : 0);
        // Only the unlocked look sets a width; the locked one leaves it as it is.
        if (unlocked)
            ButtonWidth = UnlockedButtonWidth;
    }

    private IEnumerator OnDailyQuestUnlocked()
    {
        yield return lockerImage.SetAlpha(0, LONG_DURATION);
        // The old text fades while the button widens. Both take LONG_DURATION, so the text is
        // swapped about when it has become invisible.
        RunAlongside(dailyQuestButtonText.SetAlpha(0, LONG_DURATION));
        yield return WidenQuestButton();

        dailyQuestButtonText.Text = Localization.Get(PlayDailyQuestKey);
        yield return dailyQuestButtonText.SetAlpha(1, LONG_DURATION);
        // Both buttons open here, ahead of the timer's fade, so the player need not wait for it.
        newGameCanvasGroup.BlocksPointer = dailyQuestCanvasGroup.BlocksPointer = true;
        yield return Wait.Seconds(0.25f);
        yield return timerText.SetAlpha(1, LONG_DURATION);
        dailyQuestWasUnlocked = true;
    }

    private IEnumerator WidenQuestButton()
    {
        // Read once, since the loop overwrites the width it starts from. At 0.1 s a frame,
        // progress grows by 0.2, about five frames in all.
        var start = ButtonWidth;
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta / LONG_DURATION;
            ButtonWidth = Maths.Lerp(start, UnlockedButtonWidth, progress);
            yield return null;
        }
    }
}
