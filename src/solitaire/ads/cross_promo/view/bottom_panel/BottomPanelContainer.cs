using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.BottomPanel;

/// <summary>The bar under the grid, with a logo and the button that closes the panel.</summary>
public sealed class BottomPanelContainer : Component
{
    public LogoImageView? logoImageViewView { get; init; }
    public required ActionButton closeButton { get; init; }

    public void UpdateTexts() => closeButton.SetText(CrossPromoService.CloseButtonText);

    public void SetLogoImageSprite(string path) => logoImageViewView?.SetSprite(Sprite.TryLoad(path));

    public void SetButtonColor(Color color) => closeButton.SetColor(color);

    protected override void OnEnable() => closeButton.SetAction(QCrossPromo.ClosePanel);
}
