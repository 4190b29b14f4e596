using Ziduridi.UI;

namespace Ziduridi.Scenery;

/// <summary>Lays something out anew whenever the window's shape or the player's hand changes.</summary>
public sealed class OrientedLayout : Component
{
    /// <summary>Told whether the window is in landscape.</summary>
    public required Action<bool> Arrange { get; init; }

    protected override void OnCreate()
    {
        OrientationManager.OnOrientationChanged += Follow;
        Follow(OrientationManager.currentOrientation);
    }

    protected override void OnDestroy() => OrientationManager.OnOrientationChanged -= Follow;

    private void Follow(OrientationManager.Orientation orientation) =>
        Arrange(orientation == OrientationManager.Orientation.LANDSCAPE);
}
