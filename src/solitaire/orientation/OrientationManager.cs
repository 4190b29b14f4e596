using Oakline.Analytics;

namespace Ziduridi.UI;

/// <summary>Tells the game which way up the screen is, and whether it counts as a phone's or a tablet's.</summary>
public sealed class OrientationManager : Component, IAnalyticsParameterValueProvider, BannerSpacer.IOrientationProvider
{
    public const float TABLET_MIN_SCREEN_SIZE = 7;
    public const float EPSILON = 0.1f;

    /// <summary>Raised after every evaluation, also when nothing changed.</summary>
    public static event Action<Orientation>? OnOrientationChanged;

    public enum Orientation
    {
        PORTRAIT,
        LANDSCAPE,
        ANY,
    }

    public enum ScreenType
    {
        MOBILE,
        TABLET,
        ANY,
    }

    public static Orientation currentOrientation { get; private set; }
    public static ScreenType screenType { get; private set; }

    /// <summary>The canvas above the manager, if there is one.</summary>
    public static Canvas? canvas { get; private set; }

    public Orientation CurrentOrientation => currentOrientation;

    public static void ChangeOrientation() => SetOrientationResolution();

    public static ScreenType ScreenTypeOf(Vector2 pixels, float dpi) =>
        pixels.Length() / dpi + EPSILON > TABLET_MIN_SCREEN_SIZE ? ScreenType.TABLET : ScreenType.MOBILE;

    public object GetAnalyticsParameterValue(ParameterNameSource key) => currentOrientation.ToString();

    protected override void OnCreate() => canvas = Owner.GetAbove<Canvas>();

    // A window is not turned but resized, and any new shape concerns those who lay things out.
    protected override void OnEnable()
    {
        Display.Resized += SetOrientationResolution;
        SetOrientationResolution();
    }

    protected override void OnDisable() => Display.Resized -= SetOrientationResolution;

    private static void SetOrientationResolution()
    {
        currentOrientation = Display.IsLandscape ? Orientation.LANDSCAPE : Orientation.PORTRAIT;
        screenType = ScreenTypeOf(Display.Size, Display.Dpi);
        OnOrientationChanged?.Invoke(currentOrientation);
    }
}
