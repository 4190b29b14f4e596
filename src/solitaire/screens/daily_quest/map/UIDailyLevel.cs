/// <summary>The button of one quest level: locked, current or completed, and coloured by its difficulty.</summary>
public sealed class UIDailyLevel : UIDailyPath
{
    /// <summary>
    /// Null until Prepare has run; a press before that does nothing.
    /// </summary>
    private UIDailyChallenagesWindow? _manager;
    private int _difficulty;
    private Tween? _glowTween;
    /// <summary>
    /// Remembers that the glow is wanted. UIDailyPath.OnDisable kills the tween but leaves this
    /// flag, and OnEnable uses it to start the glow again.
    /// </summary>
    private bool _glows;

    public required int _levelIndex { get; init; }
    public required UiGroup glow { get; init; }
    public required Image buttonImage { get; init; }
    public required Color easyColor { get; init; }
    public required Color mediumColor { get; init; }
    public required Color hardColor { get; init; }
    public required SceneObject easyFlames { get; init; }
    public required SceneObject mediumFlames { get; init; }
    public required SceneObject hardFlames { get; init; }
    public required Image lockTransform { get; init; }
    public required UiGroup completedGroup { get; init; }
    public required Label text { get; init; }
    public required Button button { get; init; }

    public int LevelIndex => _levelIndex;

    /// <summary>
    /// Call it once for each button: a second call would add a second listener, and one press would
    /// then count twice.
    /// </summary>
    public void Prepare(UIDailyChallenagesWindow manager, int levelDifficulty)
    {
        (_manager, _difficulty) = (manager, levelDifficulty);
        button.Clicked.AddListener(OnDailyLevelButtonClick);
        Refresh();
    }

    public void Refresh()
    {
        text.Text = $"{_levelIndex + 1}";
        easyFlames.SetActive(_difficulty == 1);
        mediumFlames.SetActive(_difficulty == 2);
        hardFlames.SetActive(_difficulty == 3);
        // A difficulty outside 1 to 3 keeps the colour the button has and lights no flames.
        buttonImage.Color = _difficulty switch
        {
            1 => easyColor,
            2 => mediumColor,
            3 => hardColor,
            _ => buttonImage.Color,
        };
    }

    public void SetAsLocked() => ShowState(isLocked: true, isCompleted: false);

    public void SetAsCompleted() => ShowState(isLocked: false, isCompleted: true);

    public void SetAsCurrent()
    {
        // ShowState switches the glow off, so it has to come before SetGlow.
        ShowState(isLocked: false, isCompleted: false);
        SetGlow();
    }

    public void SetGlow()
    {
        DisableGlow();
        _glows = true;
        glow.Owner.SetActive(true);
        (glow.Alpha, glow.Owner.LocalScale) = (1, Vector3.One);
        // In one second the glow fades from 1 to 0.5 and grows to 1.2, and in the next it goes
        // back.
        _glowTween = new Sequence(this)
            .Append(glow.TweenAlpha(0.5f, 1))
            .Join(glow.Owner.TweenScale(1.2f, 1))
            .SetLoops(Tween.Forever, yoyo: true);
    }

    public void DisableGlow()
    {
        _glowTween?.Kill();
        (_glowTween, _glows) = (null, false);
        glow.Owner.SetActive(false);
    }

    public void OnDailyLevelButtonClick() => _manager?.OnLevelSelected(_levelIndex);

    /// <summary>
    /// The lines before the return act as soon as the step is built, not when it plays: the glow
    /// goes out and the tick waits, transparent, for its fade.
    /// </summary>
    public FluentAction CompleteButtonAnimation()
    {
        DisableGlow();
        completedGroup.Owner.SetActive(true);
        completedGroup.Alpha = 0;
        return SkippableStep(new Sequence()
            .Append(completedGroup.TweenAlpha(1, 1))
            .Append(completedGroup.Owner.PunchScale(new Vector3(1.2f), 0.5f, swings: 1)));
    }

    /// <summary>
    /// The number is switched on here but kept transparent, so it stays unseen behind the padlock
    /// until the step's last part.
    /// </summary>
    public FluentAction UnlockButtonAnimation()
    {
        text.Owner.SetActive(true);
        text.Color = text.Color.WithAlpha(0);

        var unlock = new Sequence().AppendInterval(0.5f).AppendCallback(() => AudioManager.Play("next_level_unlocked"));
        var padlock = lockTransform.Ui;
        // The padlock moves to -30, then to 30, back to 0, and then rests there for one more 0.4
        // seconds. With the half second before and after, the whole step takes 2.6 seconds.
        foreach (var x in new[] { -30, 30, 0, 0 })
            unlock.Append(padlock.TweenAnchoredPosition(padlock.AnchoredPosition with { X = x }, 0.4f));

        // The padlock fades and doubles in size while the number appears. SetAsCurrent then hides
        // it, puts its size and alpha back through ShowState, and starts the glow.
        return SkippableStep(unlock
            .Append(lockTransform.TweenAlpha(0, 0.5f))
            .Join(padlock.TweenScale(2, 0.5f))
            .Join(text.TweenAlpha(1, 0.5f))
            .OnComplete(SetAsCurrent));
    }

    protected override void OnEnable()
    {
        if (_glows)
            SetGlow();
    }

    // Whatever the two animations change is put back here, since they can be cut off anywhere.
    private void ShowState(bool isLocked, bool isCompleted)
    {
        // SkippableStep makes this component the target, so both animations are found here. They
        // are killed first, or they could write over the values set below.
        this.KillTweens();
        DisableGlow();

        lockTransform.Owner.SetActive(isLocked);
        lockTransform.Color = lockTransform.Color.WithAlpha(1);
        lockTransform.Ui.AnchoredPosition = lockTransform.Ui.AnchoredPosition with { X = 0 };
        lockTransform.Owner.LocalScale = Vector3.One;

        text.Owner.SetActive(!isLocked);
        text.Color = text.Color.WithAlpha(1);

        completedGroup.Owner.SetActive(isCompleted);
        (completedGroup.Alpha, completedGroup.Owner.LocalScale) = (1, Vector3.One);
    }
}
