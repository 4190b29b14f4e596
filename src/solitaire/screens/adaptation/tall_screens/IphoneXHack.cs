/*
 * Calls a subclass's Apply once from OnCreate, if the screen is elongated beyond THRESHOLD.
 */
namespace Ziduridi.IphoneXHacks;

/// <summary>Adjusts one element on very tall screens.</summary>
public abstract class IphoneXHack : Component
{
    public const float THRESHOLD = 1.92f;

    public static bool IsIphoneX() => GetAspectRatio(Display.Width, Display.Height) > THRESHOLD;

    /// <summary>
    /// Gives the same ratio either way up: 2400 by 1080 and 1080 by 2400 both give about 2.22.
    /// </summary>
    public static float GetAspectRatio(float x, float y) => Math.Max(x, y) / Math.Min(x, y);

    protected override void OnCreate()
    {
        if (IsIphoneX())
            Apply();
    }

    protected abstract void Apply();
}
