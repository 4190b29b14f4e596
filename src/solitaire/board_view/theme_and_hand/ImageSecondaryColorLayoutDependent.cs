/// <summary>Gives an image the theme's secondary colour.</summary>
public sealed class ImageSecondaryColorLayoutDependent : ImageColorLayoutDependent
{
    protected override Color ThemeColor => LayoutManager.Instance.SecondaryColor;
}
