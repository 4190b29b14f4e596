namespace Oakline.Utils.UI;

/// <summary>Font sizes by the screen's aspect ratio.</summary>
public sealed class AspectRatioFontSizes : Asset
{
    public AspectRatioFontSize[] fontSizes = [];

    public float GetFontSize() => AspectRatioEntry.Pick(fontSizes).fontSize;
}
