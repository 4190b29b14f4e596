/// <summary>
/// The colours of the interface that no colour theme gives; content/art/README.md gives each one's role, and
/// <see cref="ThemeColors"/> has the others.
/// </summary>
public static class Palette
{
    public static Color Night => Color.Rgb(0x14262E);
    public static Color Blue => Color.Rgb(0x2F7FD0);
    public static Color Red => Color.Rgb(0xD6423C);

    public static Color Veil => Night.WithAlpha(0.72f);
    public static Color Bar => Night.WithAlpha(0.62f);
    public static Color Shadow => Color.Black.WithAlpha(0.45f);
}
