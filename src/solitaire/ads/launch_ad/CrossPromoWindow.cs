/*
 * Passes the game's texts to QCrossPromo, opens its panel and mirrors it with quayWindowSurogate.
 * CloseCrossPromo only asks the panel to close; the cleanup waits for the panel's closed event in
 * HandlePanelClosed, which deactivates the surrogate and then raises OnPanelClosed.
 */
using Oakline.i18n;
using QuayEXT.CrossPromo;

namespace Oakline.Ads;

/// <summary>Opens the cross-promotion panel with the game's own texts.</summary>
public sealed class CrossPromoWindow : Component
{
    public SceneEvent OnPanelClosed { get; } = new();

    public required TranslatableString getButtonText { get; init; }
    public required TranslatableString playButtonText { get; init; }
    public required TranslatableString closeButtonText { get; init; }
    public required TranslatableString installedLabelText { get; init; }

    /// <summary>Stands for the panel among the game's objects: it is active while the panel is open.</summary>
    public required SceneObject quayWindowSurogate { get; init; }

    public void Initialize() => QCrossPromo.Init();

    public void OpenCrossPromo()
    {
        QCrossPromo.SetNotInstalledStateButtonText(getButtonText);
        QCrossPromo.SetInstalledStateButtonText(playButtonText);
        QCrossPromo.SetInstalledStateTileLabelText(installedLabelText);
        QCrossPromo.SetCloseButtonText(closeButtonText);
        // Subscribed on opening and removed on closing, so a panel opened elsewhere later is not
        // taken for this window's.
        QCrossPromo.OnCrossPromoPanelClosed += HandlePanelClosed;
        QCrossPromo.OpenPanel();
        quayWindowSurogate.SetActive(true);
    }

    public void CloseCrossPromo() => QCrossPromo.ClosePanel();

    /// <summary>
    /// Covers a window destroyed while the panel is still open.
    /// </summary>
    protected override void OnDestroy() => QCrossPromo.OnCrossPromoPanelClosed -= HandlePanelClosed;

    private void HandlePanelClosed()
    {
        QCrossPromo.OnCrossPromoPanelClosed -= HandlePanelClosed;
        quayWindowSurogate.SetActive(false);
        OnPanelClosed.Invoke();
    }
}
