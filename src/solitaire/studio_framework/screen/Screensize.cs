namespace Oakline.Utils;

/// <summary>The measures of the play area.</summary>
public static class Screensize
{
    public static float Width => Display.Width;
    public static float Height => Display.Height;

    /// <summary>The long side over the short one, in either orientation.</summary>
    public static float AspectRatio => Math.Max(Width, Height) / Math.Min(Width, Height);
}
