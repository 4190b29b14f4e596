/*
 * Builds the action button that banner, tile and bar share, and gathers its caption, face and
 * shadow in one ActionButton component.
 */
using QuayEXT.CrossPromo.View.Common;

/// <summary>What the cross-promotion templates share.</summary>
public static class CrossPromoKit
{
    /// <summary>Adds a white button, for remote configuration to colour.</summary>
    public static ActionButton AddActionButton(this UiObject parent)
    {
        var holder = parent.AddUi("Action").Sized(height: 100);
        // Added before the button, so that it shows only around the button's edge.
        var shadow = holder.AddBackdrop("ui/shadow", Color.Black.WithAlpha(0.2f), outset: Space.Medium);
        var button = holder.AddButton(key: null, new ButtonStyle("ui/button", ThemeColors.Panel));
        // The button fills its holder, so callers size the holder and the shadow keeps in step.
        button.Ui.Stretch();
        button.Caption.FontSize = TextStyle.Body.Size;
        return holder.Add(new ActionButton
        {
            button = button,
            textView = button.Caption,
            backgroundImage = button.Face.GetAllBelow<Image>()[0],
            shadowImage = shadow,
        });
    }
}
