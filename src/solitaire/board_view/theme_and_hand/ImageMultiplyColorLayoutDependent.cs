/// <summary>Multiplies an image's own colour by the theme's main colour.</summary>
public sealed class ImageMultiplyColorLayoutDependent : ImageColorLayoutDependent
{
    private Color _mainColor;

    protected override Color ThemeColor => LayoutManager.Instance.MainColor * _mainColor;

    protected override void OnCreate()
    {
        base.OnCreate();
        _mainColor = Image.Color;
    }
}
