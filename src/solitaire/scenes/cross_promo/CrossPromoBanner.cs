using QuayEXT.CrossPromo.View.TopPanel;

/// <summary>One banner: a picture, best twice as wide as high, with a button in its corner.</summary>
public sealed class CrossPromoBanner : TemplateAsset
{
    protected override void Build(UiObject root)
    {
        var view = root.AddUi("View").Stretch();
        view.Add(new Mask());
        var image = view.AddUi("Image").Stretch().Add(new Image());
        image.Owner.Add(new AspectCover());
        var button = root.AddActionButton();
        button.Ui.Pin(Anchor.BottomRight, button.Ui.Size with { X = 300 }, new Vector2(-Space.Large, Space.Large));
        root.Add(new BannerTileContainer
        {
            imageView = image.Owner.Add(new BannerTileImage { imageView = image }),
            actionButtonView = button,
        });
    }
}
