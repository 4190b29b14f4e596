using static Ziduridi.UI.OrientationManager;

namespace Ziduridi.IphoneXHacks;

/// <summary>Moves a UI element on a tall screen, to a place that depends on which way up the screen is.</summary>
public sealed class IphoneXRectPositionWithOrientationHack : IphoneXHack
{
    public required Vector2 newPositionLandscape { get; init; }
    public required Vector2 newPositionPortrait { get; init; }

    protected override void OnCreate()
    {
        OnOrientationChanged += Reapply;
        base.OnCreate();
    }

    protected override void OnDestroy() => OnOrientationChanged -= Reapply;

    protected override void Apply() =>
        Ui.AnchoredPosition = currentOrientation == Orientation.LANDSCAPE ? newPositionLandscape : newPositionPortrait;

    private void Reapply(Orientation orientation)
    {
        if (IsIphoneX())
            Apply();
    }
}
