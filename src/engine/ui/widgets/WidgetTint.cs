/*
 * Polls the widget late in each frame and overwrites the target's colour, so no state change has
 * to be reported here.
 */
namespace Solitaire.Engine;

/// <summary>Colours a graphic by the state of the widget on the same object.</summary>
public sealed class WidgetTint : Component
{
    public required Graphic Target { get; init; }

    public StateColors Colors { get; set; } = new(Color.White, Color.White, Color.White, Color.White);

    protected internal override void OnLateFrame()
    {
        // The first match wins: a widget both pressed and hovered takes Pressed, and an object
        // without a widget takes Normal.
        var color = Owner.Get<Widget>() switch
        {
            { IsUsable: false } => Colors.Disabled,
            { IsPressed: true } => Colors.Pressed,
            { IsHovered: true } => Colors.Highlighted,
            _ => Colors.Normal,
        };
        Target.Color = color * new Color(Colors.Multiplier, Colors.Multiplier, Colors.Multiplier);
    }
}
