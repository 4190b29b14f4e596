using Oakline.Utils;
using OrientationManager = Ziduridi.UI.OrientationManager;

/// <summary>Makes one world unit one pixel, each time the orientation is evaluated.</summary>
public sealed class CameraFixer : Component
{
    protected override void OnCreate() => OrientationManager.OnOrientationChanged += Fit;

    protected override void OnDestroy() => OrientationManager.OnOrientationChanged -= Fit;

    private void Fit(OrientationManager.Orientation orientation) =>
        Owner.Get<Camera>()!.HalfHeight = Screensize.Height / 2;
}
