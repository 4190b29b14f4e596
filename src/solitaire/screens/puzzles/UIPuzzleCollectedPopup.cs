/// <summary>Announces that a puzzle piece was earned, and closes by itself.</summary>
public sealed class UIPuzzleCollectedPopup : UIPopup
{
    private const float Rise = 100;
    private const float ShakeDegrees = 45;

    /// <summary>
    /// The request behind the current showing; it is null when Show() is called directly, and after
    /// Hide.
    /// </summary>
    private ShowCollectedPuzzle? _shownCallback;

    public required Unlockables unlockables { get; init; }
    public required UiGroup lockCanvasGroup { get; init; }
    public required Image backgroundImage { get; init; }
    public required SceneObject movable { get; init; }
    public required Label upper { get; init; }
    public required Label lower { get; init; }

    public void Show(ShowCollectedPuzzle data)
    {
        if (unlockables.Completed)
            return;

        // Stored before Show(), which raises isShown on it.
        _shownCallback = data;
        Show();
    }

    public override void Show()
    {
        _shownCallback?.isShown = true;
        base.Show();

        // The steps take 0.75 + 1 + 0.5 + 0.5 + 0.25 = 3 seconds; joined tweens add no time. Only
        // end values are given for the movement and the fades, so the run depends on SetDefaults
        // for its start, for instance the rise from -100 to 100.
        var reveal = new Sequence(this)
            .Append(movable.TweenLocalPosition(new Vector3(0, Rise, 0), 0.75f))
            .Join(upper.TweenAlpha(0, 0.75f))
            .Join(lower.TweenAlpha(1, 0.75f))
            .Append(Tweens.To(() => 0, ShakeLock, 1, 1).SetEase(Ease.Linear))
            .Append(lockCanvasGroup.TweenAlpha(0, 0.5f))
            .Append(backgroundImage.Owner.TweenScale(3, 0.5f))
            .AppendInterval(0.25f)
            .OnComplete(Hide);
        var animation = new FluentAnimation(this);
        animation.AddToQuee(new FluentTween { tween = reveal.Pause(), Conditions = [BreakByTouch] });
        animation.StartAnimation();
    }

    public override void Hide()
    {
        _shownCallback?.isShown = false;
        _shownCallback = null;
        base.Hide();
    }

    protected override void SetDefaults()
    {
        // Running tweens are killed first, or they would overwrite the values set below.
        this.KillTweens();
        movable.LocalPosition = new Vector3(0, -Rise, 0);
        (upper.Color, lower.Color) = (upper.Color.WithAlpha(1), lower.Color.WithAlpha(0));
        (lockCanvasGroup.Alpha, lockCanvasGroup.Owner.LocalAngles) = (1, Vector3.Zero);
        backgroundImage.Owner.LocalScale = Vector3.Zero;
    }

    protected override void OnShowScale()
    {
    }

    protected override void OnHideScale()
    {
        veil?.SetActive(false);
        Owner.SetActive(false);
    }

    /// <summary>
    /// The swing dies down linearly while the two axes turn at different rates, 3.5 and 5 full
    /// waves. At progress 0.5 the reach is 45 * 0.5 = 22.5 degrees; sin(3.5 pi) = -1 gives -22.5
    /// about X, and sin(5 pi) = 0 gives none about Y. At 0 and 1 both angles are zero, so the lock
    /// starts and ends upright.
    /// </summary>
    private void ShakeLock(float progress) => lockCanvasGroup.Owner.LocalAngles = ShakeDegrees * (1 - progress)
        * new Vector3(MathF.Sin(progress * 7 * MathF.PI), MathF.Sin(progress * 10 * MathF.PI), 0);

    /// <summary>Asks for the popup; the sender waits while <see cref="isShown"/> is true.</summary>
    public sealed class ShowCollectedPuzzle
    {
        public bool isShown { get; set; }
    }
}
