namespace Quay.Utils.Runtime.SafeArea;

/// <summary>The screen's size in pixels.</summary>
public static class ScreenSize
{
    public static float Width => Display.Width;
    public static float Height => Display.Height;

    /// <summary>The longer side over the shorter.</summary>
    public static float AspectRatio => Math.Max(Width, Height) / Math.Min(Width, Height);
}
