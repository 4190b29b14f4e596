/*
 * Enables one layout group and disables the other according to the orientation. It listens for
 * changes only while enabled, and on being disabled leaves both groups as they last were.
 */
using static Ziduridi.UI.OrientationManager;

namespace Ziduridi.UI;

/// <summary>Switches on the one of two layout groups on its object that suits the orientation.</summary>
public sealed class OrientationDependentLayout : Component
{
    public required LayoutGroup portrait { get; init; }
    public required LayoutGroup landscape { get; init; }

    public void OnOrientationChanged(Orientation newOrientation)
    {
        var isLandscape = newOrientation == Orientation.LANDSCAPE;
        (portrait.Enabled, landscape.Enabled) = (!isLandscape, isLandscape);
    }

    protected override void OnEnable()
    {
        OrientationManager.OnOrientationChanged += OnOrientationChanged;
        // Changes are missed while this is disabled, so the current orientation is applied at
        // once.
        OnOrientationChanged(currentOrientation);
    }

    protected override void OnDisable() => OrientationManager.OnOrientationChanged -= OnOrientationChanged;
}
