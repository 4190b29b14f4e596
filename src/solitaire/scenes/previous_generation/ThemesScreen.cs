/*
 * Builds the theme popup from three strips, each a caption over a row with its own ThemesSelector.
 * The table strip's selector is also passed to a mediator on each HUD bar, which links the bars'
 * tint to the chosen table.
 */
using Ziduridi.UI;

namespace Ziduridi.Scenery;

/// <summary>The popup with a strip each for the tables, the card faces and the card backs.</summary>
public static class ThemesScreen
{
    /// <summary>
    /// One argument fills both coordinates, giving a square of 116; cards keep that width but are
    /// 197 high.
    /// </summary>
    private static readonly Vector2 TableSize = new(116);
    private static readonly Vector2 CardSize = new(116, 197);

    public static UiObject Build(UiObject popups, Image[] bars)
    {
        var frame = new PopupFrame(popups, "Themes", "previous.tool.themes", width: 960);
        var popup = frame.Root.Add(new ThemesPopup
        {
            wallpaperSelector = AddStrip(frame.Window, "previous.themes.table", TableSize),
            cardsSelector = AddStrip(frame.Window, "previous.themes.cards", CardSize),
            backSelector = AddStrip(frame.Window, "previous.themes.back", CardSize),
        });
        frame.AddCloseButton().Closes(frame);

        int[] barColors = [0x0C3D26, 0x0F2A4C, 0x2E1B10, 0x380E1F, 0x161838, 0x0A3842];
        // Each bar gets a mediator and a colour array of its own, all bound to the one wallpaper
        // selector, so the popup must be built first.
        Array.ForEach(bars, bar => bar.Owner.Add(new BannerOverlayMediator
        {
            themesSelector = popup.wallpaperSelector,
            colors = [.. barColors.Select(Color.Rgb)],
            target = bar,
        }));
        return frame.Root;
    }

    private static ThemesSelector AddStrip(UiObject window, string key, Vector2 itemSize)
    {
        window.AddText(key, TextStyle.Row);
        var strip = window.AddWell($"{key} well", padding: Space.Large - Space.Tiny)
            .AddRow($"{key} strip", Space.Medium);
        // The template makes an item on demand in the strip's size. The selection frame reaches 14
        // beyond its item.
        return strip.Add(new ThemesSelector
        {
            hiddenColor = new Color(0.8f, 0.8f, 0.8f),
            selection = strip.AddBackdrop("ui/frame", ThemeColors.Selected, outset: 14).Owner,
            templateItem = new("Theme", item => item.Sized(itemSize.X, itemSize.Y).Add(new Image())),
        });
    }
}
