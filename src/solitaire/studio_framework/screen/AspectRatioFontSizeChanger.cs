namespace Oakline.Utils.UI;

/// <summary>Gives the label on its object the font size for the screen's aspect ratio.</summary>
public sealed class AspectRatioFontSizeChanger : ScreenAdapter
{
    public required AspectRatioFontSizes fontSizes { get; init; }

    protected override void Adapt() => Owner.Get<Label>()!.FontSize = fontSizes.GetFontSize();
}
