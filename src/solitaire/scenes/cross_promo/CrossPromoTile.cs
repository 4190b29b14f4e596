/*
 * Stacks picture, title and button in a column on a rounded backdrop, then hands each part,
 * wrapped in its own view component, to a TileContainer. The tile does not set its own size:
 * CrossPromoPanel gives Size to its grid as the cell size.
 */
using QuayEXT.CrossPromo.View.CrossPromoTile;

/// <summary>One game of the grid: its picture, a badge if it is installed, its name and a button.</summary>
public sealed class CrossPromoTile : TemplateAsset
{
    /// <summary>
    /// Both the grid's cells and the picture's height depend on it.
    /// </summary>
    public static Vector2 Size => new(316, 500);

    protected override void Build(UiObject root)
    {
        root.Add(new ColumnLayout { Spacing = Space.Small, Padding = new Insets(Space.Medium) });
        root.AddBackdrop("ui/rounded", ThemeColors.Panel);

        // The column's padding takes the same amount off the width, which makes the picture
        // square.
        var picture = root.AddUi("Picture").Sized(height: Size.X - 2 * Space.Medium);
        picture.Add(new Mask { CornerRadius = Space.Small });
        var image = picture.AddUi("Image").Stretch().Add(new Image { KeepsAspect = true });
        var badge = picture.AddUi("Badge").Along(Anchor.Bottom, 48).Add(new Image { BlocksPointer = false });
        var badgeText = badge.Ui.AddLabel("Text", TextStyle.Caption);
        badgeText.Ui.Stretch();

        var title = root.AddLabel("Title", TextStyle.Caption with { Size = 36, Color = ThemeColors.Text });
        // Takes the height left between the picture and the button.
        title.Ui.Flexible();
        // The name is shown as it is written, with no markup read from it.
        title.IsRich = false;

        // AddActionButton runs within this initializer, after the title was added, which puts the
        // button last in the column.
        root.Add(new TileContainer
        {
            imageView = image.Owner.Add(new TileImage { imageView = image }),
            tileLabel = badge.Owner.Add(new TileLabel { imageView = badge, labelText = badgeText }),
            titleView = title.Owner.Add(new TileTitle { textView = title }),
            actionButtonView = root.AddActionButton(),
        });
    }
}
