namespace Oakline.Utils.UI;

/// <summary>Gives its object the scale for the screen's aspect ratio.</summary>
public sealed class AspectRatioScaleChanger : ScreenAdapter
{
    public required AspectRatioScales scales { get; init; }

    protected override void Adapt() => Owner.LocalScale = scales.GetScale();
}
