using Oakline.Ads;
using Ziduridi;

/// <summary>A modal popup: it shows a veil, bounces its panel, keeps the banner away and may stop the clock.</summary>
public class UIPopup : Component
{
    public const float SCALE_MAX_VALUE = 1.075f;
    public const float SCALE_MIN_VALUE = 1;
    public const float SCALE_DURATION = 0.1f;

    private bool _isPrepared;
    private bool _isHiding;
    private Tween? _bounce;
    private VisibilityAdBlocker? _visibilityAdBlocker;

    public event Action? OnShow;
    public event Action? OnHide;

    public SceneObject? veil { get; init; }
    public required UiObject window { get; init; }
    public bool onShowPauseGame { get; init; }
    public bool ignoreBanner { get; init; }

    public bool IsPaused { get; private set; }

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>, after which the popup is only leaving.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the popup's widgets react to the pointer and the back key.</summary>
    protected bool AcceptsInput
    {
        set => (Owner.Get<UiGroup>() ?? Owner.Add(new UiGroup())).Interactable = value;
    }

    public static bool BreakByTouch() => TouchInputManager.BeganThisFrame;

    public virtual void Show()
    {
        var wasOpen = IsOpen;
        BeginShow();
        if (onShowPauseGame)
            Bus.Dispatch<GameplayManager.PauseGame>();
        if (!_isPrepared)
            Prepare();
        SetDefaults();
        veil?.SetActive(true);
        Owner.SetActive(true);
        OnShowScale();
        if (!ignoreBanner && !wasOpen)
            AdsConfig.RegisterBlocker(_visibilityAdBlocker ??= window.Add(new VisibilityAdBlocker()));
        OnShow?.Invoke();
    }

    public virtual void Hide()
    {
        if (_isHiding)
            return;

        // The popup stays on screen through its bounce, and must not take a second answer meanwhile.
        (IsOpen, _isHiding, AcceptsInput) = (false, true, false);
        if (onShowPauseGame)
            Bus.Dispatch<GameplayManager.ResumeGame>();
        OnHideScale();
        if (!ignoreBanner)
            AdsConfig.UnregisterBlocker(_visibilityAdBlocker);
    }

    public virtual void Pause() => IsPaused = true;

    public virtual void Resume() => IsPaused = false;

    /// <summary>Calls off a hide that is still under way. Every way of showing starts with this.</summary>
    protected void BeginShow()
    {
        _bounce?.Kill();
        (IsOpen, _isHiding, AcceptsInput) = (true, false, true);
    }

    /// <summary>Runs once, before the first show.</summary>
    protected virtual void Prepare() => _isPrepared = true;

    /// <summary>Resets the content before every show.</summary>
    protected virtual void SetDefaults() { }

    protected virtual void OnShowScale() => Bounce();

    protected virtual void OnHideScale() => Bounce().OnComplete(OnHideComplete);

    protected virtual void OnHideComplete()
    {
        veil?.SetActive(false);
        Owner.SetActive(false);
        Texture.ForgetUnshown();
        OnHide?.Invoke();
    }

    private Tween Bounce()
    {
        _bounce?.Kill();
        return _bounce = new Sequence(window)
            .Append(window.TweenScale(SCALE_MAX_VALUE, SCALE_DURATION))
            .Append(window.TweenScale(SCALE_MIN_VALUE, SCALE_DURATION));
    }
}
