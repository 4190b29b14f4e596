/// <summary>A theme of the table, with the colours that tint what lies on it.</summary>
public class BackgroundLayout : LayoutData
{
    /// <summary>The content path of the background, which is loaded only while the theme is in use.</summary>
    public string MainTexturePath = "";

    public Color MainColor;
    public Color SecondaryColor;

    /// <summary>The colour of empty places.</summary>
    public Color BackgroundColor;

    public Sprite? Miniature;
}
