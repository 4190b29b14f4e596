/// <summary>Gives an image the theme's main colour.</summary>
public sealed class ImageMainColorLayoutDependent : ImageColorLayoutDependent
{
    protected override Color ThemeColor => LayoutManager.Instance.MainColor;
}
