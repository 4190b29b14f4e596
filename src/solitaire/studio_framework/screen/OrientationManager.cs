/*
 * Polls the handset on each frame and turns its screen orientation into the static
 * currentOrientation and screenType, which OnOrientationChanged then announces. OnCreate takes the
 * first readings, and OnEnable publishes from them. A turn of the device only rereads the
 * auto-rotate switch; a turn of the screen recomputes and publishes.
 */
using Solitaire.Platform;

namespace Oakline.Utils;

/// <summary>Follows the screen's orientation and the device's auto-rotate switch.</summary>
public sealed class OrientationManager : Component
{
    public const float TABLET_MIN_SCREEN_SIZE = 7;

    private static ScreenOrientation lastScreenOrientation;
    private static ScreenOrientation oldDeviceOrientation;

    /// <summary>Raised on every recomputation, even when nothing has changed.</summary>
    public static event Action<Orientation>? OnOrientationChanged;

    public static ScreenType screenType { get; private set; }
    public static Orientation currentOrientation { get; private set; }

    /// <summary>
    /// The diagonal over the dots per inch gives inches: 1080 by 2400 at 400 is about 2632 / 400 =
    /// 6.6, so MOBILE. Exactly 7 is still MOBILE.
    /// </summary>
    public static ScreenType GetScreenTypeFromScreenSize() =>
        Display.Size.Length() / Display.Dpi > TABLET_MIN_SCREEN_SIZE ? ScreenType.TABLET : ScreenType.MOBILE;

    public static void SetOrientationResolution()
    {
        // Any value but the two landscape ones counts as portrait.
        var lies = lastScreenOrientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        currentOrientation = lies ? Orientation.LANDSCAPE : Orientation.PORTRAIT;
        screenType = GetScreenTypeFromScreenSize();
        // Raised last, so that handlers already find the new values in both properties.
        OnOrientationChanged?.Invoke(currentOrientation);
    }

    public static void ChangeOrientation() => SetOrientationResolution();

    public void SetAutorotate()
    {
        Log.Info($"accelerometer_rotation = {Handset.AccelerometerRotation}");
        Handset.AllowsAutorotation = Handset.AccelerometerRotation == 1;
    }

    protected override void OnCreate()
    {
        (lastScreenOrientation, oldDeviceOrientation) = (Handset.ScreenOrientation, Handset.DeviceOrientation);
        SetAutorotate();
    }

    protected override void OnEnable() => SetOrientationResolution();

    protected override void OnFrame()
    {
        if (oldDeviceOrientation != Handset.DeviceOrientation)
        {
            oldDeviceOrientation = Handset.DeviceOrientation;
            SetAutorotate();
        }

        if (lastScreenOrientation != Handset.ScreenOrientation)
        {
            // Stored first, because SetOrientationResolution reads this field and not the handset.
            lastScreenOrientation = Handset.ScreenOrientation;
            SetOrientationResolution();
        }
    }
}
