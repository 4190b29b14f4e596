/// <summary>The colours of the interface; content/art/README.md gives each one's role.</summary>
public static class Palette
{
    public static Color Night => Color.Rgb(0x14262E);
    public static Color Paper => Color.Rgb(0xFFFBF2);
    public static Color Linen => Color.Rgb(0xF1E8D4);
    public static Color Ink => Color.Rgb(0x24303A);
    public static Color SoftInk => Color.Rgb(0x66707A);
    public static Color Trim => Color.Rgb(0xE3CC94);
    public static Color Green => Color.Rgb(0x249A5A);
    public static Color Blue => Color.Rgb(0x2F7FD0);
    public static Color Gold => Color.Rgb(0xF2B632);
    public static Color Red => Color.Rgb(0xD6423C);
    public static Color Grey => Color.Rgb(0xA5ADB5);

    public static Color Veil => Night.WithAlpha(0.72f);
    public static Color Bar => Night.WithAlpha(0.62f);
    public static Color Shadow => Color.Black.WithAlpha(0.45f);
}
