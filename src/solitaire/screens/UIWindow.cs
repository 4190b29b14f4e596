using Oakline.Ads;
using Ziduridi;

/// <summary>
/// A full-screen window, which stops the game's clock and keeps the banner away while it is open. The board stands
/// still behind it, so the cards' picture is not held decoded meanwhile.
/// </summary>
public class UIWindow : Component
{
    private bool _isPrepared;
    private VisibilityAdBlocker? _visibilityAdBlocker;

    public bool ignoreBanner { get; init; }

    public static bool BreakByTouch() => UIPopup.BreakByTouch();

    public virtual void Show()
    {
        if (!_isPrepared)
            Prepare();
        if (!ignoreBanner && !Owner.IsActiveSelf)
            AdsConfig.RegisterBlocker(_visibilityAdBlocker ??= Owner.Add(new VisibilityAdBlocker()));
        Owner.SetActive(true);
        LayoutManager.ForgetCardPixels();
        Bus.Dispatch<GameplayManager.PauseGame>();
    }

    public virtual void Hide()
    {
        if (!ignoreBanner)
            AdsConfig.UnregisterBlocker(_visibilityAdBlocker);
        Owner.SetActive(false);
        Texture.ForgetUnshown();
        LayoutManager.DecodeCardsAhead();
        Bus.Dispatch<GameplayManager.ResumeGame>();
    }

    public virtual void OnCloseButtonClick() => Hide();

    /// <summary>Runs once, before the first show.</summary>
    protected virtual void Prepare() => _isPrepared = true;
}
