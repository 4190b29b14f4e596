/// <summary>Tints the image on its object with a colour of the theme.</summary>
public abstract class ImageColorLayoutDependent : LayoutDependent
{
    protected Graphic Image => Owner.Get<Graphic>()!;
    protected abstract Color ThemeColor { get; }

    protected override void Refresh()
    {
        base.Refresh();
        Image.Color = ThemeColor;
    }
}
