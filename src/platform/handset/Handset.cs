namespace Solitaire.Platform;

/// <summary>What only a phone has. A window's shape stands for its orientation, and nothing shakes.</summary>
public static class Handset
{
    public static ScreenOrientation ScreenOrientation =>
        Display.IsLandscape ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>How the device is held, which on a desktop is how its screen is.</summary>
    public static ScreenOrientation DeviceOrientation => ScreenOrientation;

    /// <summary>The system's auto-rotate switch: 1 for on.</summary>
    public static int AccelerometerRotation { get; set; } = 1;

    /// <summary>Whether the application asks to be turned with the device, to all four orientations.</summary>
    public static bool AllowsAutorotation { get; set; }

    /// <summary>The one orientation that the application has asked for, if any. A window is not turned.</summary>
    public static ScreenOrientation? LockedOrientation { get; set; }

    public static void Vibrate() => Log.Info("[Handset] Vibration");
}
