/*
 * Recolours a widget either as a whole, through UpdateColors, or one key at a time, through
 * UpdateColor, which keeps the widget's present colours for the states that use other keys.
 */
namespace Oakline.UUI.Colors;

/// <summary>Gives the four states of a widget their colours from the theme.</summary>
public sealed class SelectableColorTweaker : ColorTweaker<WidgetTint>
{
    public required ColorKey normalColor { get; init; }
    public required ColorKey highlightedColor { get; init; }
    public required ColorKey pressedColor { get; init; }
    public required ColorKey disabledColor { get; init; }
    public float colorMultiplier { get; init; } = 1;

    /// <summary>
    /// Read from the widget at each use, so it includes earlier colour changes; only the multiplier
    /// is replaced.
    /// </summary>
    private StateColors selectableColorBlock => TweakerTarget.Colors with { Multiplier = colorMultiplier };

    public override void UpdateColors(ColorBroker manager) => TweakerTarget.Colors = new StateColors(
        manager[normalColor], manager[highlightedColor], manager[pressedColor], manager[disabledColor],
        colorMultiplier);

    // Several states may share a key, and all of them follow it.
    public override void UpdateColor(ColorKey key, Color color)
    {
        var block = selectableColorBlock;
        TweakerTarget.Colors = block with
        {
            Normal = key == normalColor ? color : block.Normal,
            Highlighted = key == highlightedColor ? color : block.Highlighted,
            Pressed = key == pressedColor ? color : block.Pressed,
            Disabled = key == disabledColor ? color : block.Disabled,
        };
    }

    /// <summary>
    /// A key shared by two states is listed twice. ColorBroker.Watch then adds the handler twice
    /// for it, and Unwatch takes it off twice.
    /// </summary>
    public override IEnumerable<ColorKey> GetKeys() => [normalColor, highlightedColor, pressedColor, disabledColor];
}
