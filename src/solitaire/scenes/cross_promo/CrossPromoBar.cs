/*
 * Builds a row of logo and action button over a background and hands the parts to a
 * BottomPanelContainer; CrossPromoPanel passes this template on instead of building it.
 */
using QuayEXT.CrossPromo.View.BottomPanel;
using QuayEXT.CrossPromo.View.Common;

/// <summary>The bar at the foot of the panel: a logo, and the way on to the game.</summary>
public sealed class CrossPromoBar : TemplateAsset
{
    protected override void Build(UiObject root)
    {
        var row = root.Sized(height: 180).Add(new RowLayout { Spacing = Space.Large });
        // Created before the logo and the button, so that it lies behind them.
        var background = root.AddUi("Background").Floating();
        background.Add(new Image { Color = ThemeColors.Text });
        root.Add(new ImageWidthAdjuster { minMargin = (int)Space.Large, background = background, layoutGroup = row });

        var logo = root.AddUi("Logo").Sized(400, 100).Add(new Image { KeepsAspect = true });
        var close = root.AddActionButton();
        // The logo has a fixed width of 400; the button takes what the row has left.
        close.Ui.Flexible();
        root.Add(new BottomPanelContainer
        {
            logoImageViewView = logo.Owner.Add(new LogoImageView { imageView = logo }),
            closeButton = close,
        });
    }
}
