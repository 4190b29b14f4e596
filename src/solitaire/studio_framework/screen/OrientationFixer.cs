using Solitaire.Platform;

namespace Oakline.Utils;

/// <summary>Says which orientation a scene would like; a window's shape is left to the player.</summary>
public sealed class OrientationFixer : Component
{
    public const float ULTRA_WIDESCREEN_RATIO = 2;

    public ScreenOrientation desiredOrientation { get; init; }
    public bool ultraWideScreenOnly { get; init; }
    public bool destroyOnAwake { get; init; } = true;

    public bool IsUltraWidescreen() => Screensize.AspectRatio > ULTRA_WIDESCREEN_RATIO;

    protected override void OnCreate()
    {
        if (destroyOnAwake)
            Owner.Destroy();
    }
}
