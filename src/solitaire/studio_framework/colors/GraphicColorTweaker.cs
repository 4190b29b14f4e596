namespace Oakline.UUI.Colors;

/// <summary>Gives an image or label one colour of the theme.</summary>
public sealed class GraphicColorTweaker : ColorTweaker<Graphic>
{
    public required ColorKey key { get; init; }

    public override void UpdateColors(ColorBroker manager) => TweakerTarget.Color = manager[key];

    public override void UpdateColor(ColorKey key, Color color) => TweakerTarget.Color = color;

    public override IEnumerable<ColorKey> GetKeys() => [key];
}
