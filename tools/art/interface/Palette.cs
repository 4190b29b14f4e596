namespace Solitaire.Art;

/// <summary>The colours of the interface; content/art/README.md gives their roles.</summary>
internal static class Palette
{
    public static readonly Ink Night = 0x14262E;
    public static readonly Ink Paper = 0xFFFBF2;
    public static readonly Ink Linen = 0xF1E8D4;
    public static readonly Ink Green = 0x249A5A;
    public static readonly Ink Blue = 0x2F7FD0;
    public static readonly Ink Gold = 0xF2B632;
    public static readonly Ink Red = 0xD6423C;
    public static readonly Ink Grey = 0xA5ADB5;
    public static readonly Ink Bronze = 0x9A5F14;

    /// <summary>Polished gold, lit from the left, across the given half width.</summary>
    public static Ink Gilt(float reach) =>
        Ink.Linear(-reach, 0, reach, 0, 0xEFAE2A, 0xFFE792, 0xFBCB45, 0xEDA621, 0xCB7F14);
}
