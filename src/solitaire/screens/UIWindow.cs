using Oakline.Ads;
using Ziduridi;

/// <summary>
/// A full-screen window, which stops the game's clock and keeps the banner away while it is open. The board stands
/// still behind it, so neither the cards' picture nor the faces of the cards lying face down are held meanwhile.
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
        var coversTheBoardAnew = !Owner.IsActiveSelf;
        if (!ignoreBanner && coversTheBoardAnew)
            AdsConfig.RegisterBlocker(_visibilityAdBlocker ??= Owner.Add(new VisibilityAdBlocker()));
        if (coversTheBoardAnew)
            LayoutManager.ForgetHiddenFaces();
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
