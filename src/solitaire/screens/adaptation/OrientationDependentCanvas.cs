using static Ziduridi.UI.OrientationManager;

namespace Ziduridi.UI;

/// <summary>Gives the canvas on its object the reference size and the widest shape that suit the orientation.</summary>
public sealed class OrientationDependentCanvas : Component
{
    public required Vector2 portraitSize { get; init; }
    public required Vector2 landscapeSize { get; init; }

    /// <summary>How wide a shape the canvas may take in portrait; in landscape it has the whole play area.</summary>
    public float portraitAspect { get; init; } = 3 / 4f;

    public void OnOrientationChanged(Orientation newOrientation)
    {
        var canvas = Owner.Get<Canvas>()!;
        var isLandscape = newOrientation == Orientation.LANDSCAPE;
        canvas.ReferenceSize = isLandscape ? landscapeSize : portraitSize;
        canvas.MaxAspect = isLandscape ? float.PositiveInfinity : portraitAspect;
    }

    protected override void OnEnable()
    {
        OrientationManager.OnOrientationChanged += OnOrientationChanged;
        OnOrientationChanged(currentOrientation);
    }

    protected override void OnDisable() => OrientationManager.OnOrientationChanged -= OnOrientationChanged;
}
