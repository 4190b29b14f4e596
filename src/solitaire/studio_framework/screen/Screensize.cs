using Quay.Utils.Runtime.SafeArea;

namespace Oakline.Utils;

/// <summary>The measures of the play area.</summary>
public static class Screensize
{
    public static float Width => ScreenSize.Width;
    public static float Height => ScreenSize.Height;

    /// <summary>The long side over the short one, in either orientation.</summary>
    public static float AspectRatio => ScreenSize.AspectRatio;
}
