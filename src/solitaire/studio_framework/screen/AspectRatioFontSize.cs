namespace Oakline.Utils.UI;

/// <summary>One of the <see cref="AspectRatioFontSizes"/>.</summary>
public sealed class AspectRatioFontSize : AspectRatioEntry
{
    public float fontSize;
}
