/// <summary>A theme of the card faces and the card back.</summary>
public class CardLayout : LayoutData
{
    /// <summary>The content path of the card atlas, which is loaded only while the theme is in use.</summary>
    public string MainTexturePath = "";

    public Sprite? Miniature;

    /// <summary>The picture under the theme's puzzle.</summary>
    public Sprite? ProgressMiniature;
}
