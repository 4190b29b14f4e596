/*
 * Assembles the parts of a CrossPromoView in a column: the banners on top, and the grid, which
 * takes the height that is left. The bar goes in as a template object, while the other two are
 * built here at once. Each helper fills the object it is given and returns the container component
 * that it put there.
 */
using QuayEXT.CrossPromo.View;
using QuayEXT.CrossPromo.View.Common;
using QuayEXT.CrossPromo.View.ContentPanel;
using QuayEXT.CrossPromo.View.TopPanel;

/// <summary>The panel of more games: banners above a scrolling grid. The service adds the bar below them.</summary>
public sealed class CrossPromoPanel : TemplateAsset
{
    protected override void Build(UiObject root)
    {
        root.Stretch().Add(new ColumnLayout());
        root.AddVeil(Palette.Night);
        root.Add(new CrossPromoView
        {
            TopPanelContainer = AddBanners(root.AddUi("Top panel")),
            ContentPanelContainer = AddGrid(root.AddUi("Content panel").Flexible()),
            BottomPanelContainerDefaultTemplate = new CrossPromoBar(),
        });
    }

    private static TopPanelContainer AddBanners(UiObject top)
    {
        // The height follows from the width: 1000 units of width give 500 of height, the shape the
        // banners are drawn for.
        top.Add(new PersistentAspectRatioLayout { widthToHeightAspectRatio = 2 });
        // Cuts off whatever part of the strip reaches beyond the panel's edges.
        top.Add(new Mask());
        var strip = top.AddUi("Strip").Stretch();
        // The dots and the close button come after the strip, so that they lie over the banners.
        var bullets = top.AddRow("Bullet points", Space.Small).Along(Anchor.Bottom, Space.Huge);
        var close = top.AddIconButton("close", size: 88);
        close.Ui.Pin(Anchor.TopRight, close.Ui.Size, new Vector2(-Space.Medium));
        return top.Add(new TopPanelContainer
        {
            bannersLayout = strip.Add(new BannersLayout { bulletPointsContainer = bullets }),
            closeButton = close.Owner.Add(new TopPanelCloseButton { button = close }),
        });
    }

    private static ContentPanelContainer AddGrid(UiObject panel)
    {
        var grid = panel.AddScrollContent();
        grid.Add(new GridLayout
        {
            CellSize = CrossPromoTile.Size,
            Spacing = Space.Medium,
            Padding = new Insets(Space.Large),
        });
        // Lets the content grow with its rows, which gives the scrolling its range.
        grid.Add(new ContentFitter());
        return panel.Add(new ContentPanelContainer { content = grid.Add(new ContentPanelScrollView()) });
    }
}
