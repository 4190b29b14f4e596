/*
 * Turns the safe area, real or simulated, into anchors of the panel as fractions of the display.
 * Refresh runs at creation and on each OnOrientationChanged, and applies the area only if it
 * differs from LastSafeArea. The event is static, so OnDestroy must unsubscribe, or it would keep
 * a destroyed component reachable.
 */
namespace Oakline.Utils;

/// <summary>Anchors its panel to the part of the screen that no notch or rounded corner covers.</summary>
public sealed class SafeArea : Component
{
    /// <summary>A phone whose safe area a debug build pretends to have.</summary>
    public static SimDevice Sim { get; set; }

    public bool ConformX { get; init; } = true;
    public bool ConformY { get; init; } = true;
    public Rect LastSafeArea { get; private set; }

    private UiObject Panel => Ui;

    public void Refresh()
    {
        if (GetSafeArea() != LastSafeArea)
            ApplySafeArea(GetSafeArea());
    }

    public Rect GetSafeArea() =>
        App.IsDebugBuild && Sim != SimDevice.None ? SimulatedSafeAreas.Of(Sim) : Display.SafeArea;

    public void ApplySafeArea(Rect area)
    {
        // Keeps the area as it was reported, before the axes below are widened; otherwise Refresh
        // would compare unlike values and apply again each time.
        LastSafeArea = area;
        // An axis that does not conform spans the whole display, so its anchors become 0 and 1.
        if (!ConformX)
            area = area with { X = 0, Width = Display.Width };
        if (!ConformY)
            area = area with { Y = 0, Height = Display.Height };

        (Panel.AnchorMin, Panel.AnchorMax) = (area.Min / Display.Size, area.Max / Display.Size);
        Log.Info($"New safe area applied to {Owner.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height}"
            + $" on full extents w={Display.Width}, h={Display.Height}");
    }

    protected override void OnCreate()
    {
        if (Owner is not UiObject)
        {
            Log.Error($"Cannot apply a safe area: {Owner.Name} has no rectangle.");
            // Returns before subscribing; the removal in OnDestroy then finds no handler and does
            // nothing.
            Destroy();
            return;
        }

        OrientationManager.OnOrientationChanged += OnOrientationChanged;
        Refresh();
    }

    protected override void OnDestroy() => OrientationManager.OnOrientationChanged -= OnOrientationChanged;

    private void OnOrientationChanged(Orientation orientation) => Refresh();
}
