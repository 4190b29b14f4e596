/*
 * Shows a level's text and colour, and lets a marker move between cells by becoming a child of one
 * of their hooks.
 */
namespace Ziduridi.DailyChallenge;

/// <summary>One level's cell of the progress bar, with the points that markers are hooked onto.</summary>
public sealed class ProgressItem : Component
{
    public required UiObject CurrentMarkerHook { get; init; }
    public required UiObject AwardHook { get; init; }
    public required UiObject HardHook { get; init; }
    public required Label content { get; init; }
    public required Graphic tint { get; init; }

    public static void Hook(UiObject item, UiObject target)
    {
        // Offset and scale are set after the new parent, since both are relative to it; values
        // kept from an earlier hook would misplace the item.
        item.SetParent(target, keepWorldPlacement: false);
        (item.AnchoredPosition, item.LocalScale) = (Vector2.Zero, Vector3.One);
    }

    public void SetContent(string text, bool active) => (content.Text, content.Enabled) = (text, active);

    public void SetTint(Color color) => tint.Color = color;
}
