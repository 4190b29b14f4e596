using Verd;

/// <summary>The summary of a won game: it counts the score up and stores a new best. A tap skips ahead.</summary>
public abstract class UIBaseWinPopup : UIPopup
{
    public const string ScoreKey = "winScreen.score";
    public const string BestScoreKey = "winScreen.bestScore";
    public const float SHORT_DURATION = 0.3f;
    public const float LONG_DURATION = 0.5f;

    private const float Beat = 0.25f;
    private const float PulseScale = 1.2f;

    private readonly List<Routine> _sideRoutines = [];

    public required PlayerProfile playerProfile { get; init; }
    public required GameSettings gameSettings { get; init; }
    public required DailyQuestSetupConfig dailyQuestSetupConfig { get; init; }
    public required RegularScoring regularScoring { get; init; }
    public required Image wonImage { get; init; }

    /// <summary>What the first frame of the summary shows, as it opens.</summary>
    public required IReadOnlyList<Image> openingImages { get; init; }
    public required UiGroup scoreParent { get; init; }
    public required Label scoreText { get; init; }
    public required Label bestScoreText { get; init; }
    public required UiGroup newGameCanvasGroup { get; init; }
    public required Button newGameButton { get; init; }
    public required Label newGameButtonText { get; init; }

    private int TotalScore => regularScoring.CalculateTotalScore(
        gameSettings.Difficulty, gameSettings.Score, gameSettings.GameTime, gameSettings.Moves);

    public static string GetScoreParameter(int score) => $"<color=white> {score} </color>";

    /// <summary>
    /// Decodes, on other threads, the pictures that the summary's first frame shows, while the win plays: they are
    /// large, and that frame has plenty else to do.
    /// </summary>
    public void DecodeAhead() =>
        Texture.DecodeAhead(openingImages.Select(image => image.Sprite?.Texture).OfType<Texture>());

    public override void Show()
    {
        BeginShow();
        var animation = new FluentAnimation(this);
        BeforeAnimationShow(animation);

        wonImage.SetAlpha(0);
        scoreParent.Alpha = 0;
        (newGameCanvasGroup.Alpha, newGameCanvasGroup.BlocksPointer) = (0, false);
        Owner.SetActive(true);
        SetPanelActive(false);

        animation.AddToQuee(ShowAction());
        animation.StartAnimation();
        StartRoutine(LetGoOfTheCardsPicture());
    }

    /// <summary>
    /// By now every card has turned over and gone home, so the copies that the cards are drawn from are all made. Their
    /// picture goes a frame later: giving its pages back took 2 to 3 ms at 2560 × 1440, which the opening frame, with
    /// the most to do, need not pay.
    /// </summary>
    private static IEnumerator LetGoOfTheCardsPicture()
    {
        yield return null;
        LayoutManager.ForgetCardPixels();
    }

    /// <summary>
    /// The next deal may show a face at a size never copied: the cards' picture is decoded ahead for it, once the
    /// summary's own pictures have gone.
    /// </summary>
    protected override void OnHideComplete()
    {
        base.OnHideComplete();
        LayoutManager.DecodeCardsAhead();
    }

    protected override void OnCreate() => newGameButton.Clicked.AddListener(OnButtonClicked);

    /// <summary>Lets a subclass queue steps ahead of the summary.</summary>
    protected virtual void BeforeAnimationShow(FluentAnimation animation) { }

    /// <summary>Brings in the buttons, once the score stands.</summary>
    protected abstract IEnumerator OnScoreShowComplete();

    protected abstract void OnButtonClicked();

    /// <summary>Leaves everything as the end of the summary would.</summary>
    protected virtual void OnAnimationSkip()
    {
        _sideRoutines.ForEach(routine => routine.Stop());
        window.LocalScale = bestScoreText.Owner.LocalScale = Vector3.One;
        wonImage.SetAlpha(1);
        scoreParent.Alpha = 1;
        (newGameCanvasGroup.Alpha, newGameCanvasGroup.BlocksPointer) = (1, true);
        ShowScore(TotalScore);
        playerProfile.SetBestScore(TotalScore);
    }

    /// <summary>Runs a routine beside the summary's own; a skip stops both.</summary>
    protected void RunAlongside(IEnumerator steps)
    {
        _sideRoutines.RemoveAll(routine => routine.IsDone);
        _sideRoutines.Add(StartRoutine(steps));
    }

    private FluentAsync ShowAction() =>
        new(this) { Action = OnPopupShow, EndState = OnAnimationSkip, Conditions = [BreakByTouch] };

    private IEnumerator OnPopupShow()
    {
        SetPanelActive(true);
        yield return window.SetScale(0, 1, SHORT_DURATION);
        yield return Wait.Seconds(Beat);
        yield return wonImage.SetAlpha(1, Beat);

        // Whatever the summary and the board beneath it no longer show goes, as the sizes that cards passed through.
        Texture.ForgetUnshown();

        var total = TotalScore;
        RunAlongside(scoreParent.SetCanvasGroupAlpha(1, SHORT_DURATION));
        yield return CalculatePoints(total, duration: 1);
        if (total > playerProfile.BestScore)
        {
            yield return bestScoreText.Owner.SetScale(1, PulseScale, SHORT_DURATION);
            yield return bestScoreText.Owner.SetScale(PulseScale, 1, LONG_DURATION);
            playerProfile.SetBestScore(total);
        }

        yield return OnScoreShowComplete();
        newGameCanvasGroup.BlocksPointer = true;
    }

    private IEnumerator CalculatePoints(float score, float duration)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress = Maths.Clamp01(progress + Clock.Delta / duration);
            ShowScore((int)(score * progress));
            yield return null;
        }
    }

    private void ShowScore(int score)
    {
        var best = Math.Max(score, playerProfile.BestScore);
        scoreText.Text = Localization.Get(ScoreKey, GetScoreParameter(score));
        bestScoreText.Text = Localization.Get(BestScoreKey, GetScoreParameter(best));
    }

    private void SetPanelActive(bool active)
    {
        window.SetActive(active);
        veil?.SetActive(active);
    }
}
