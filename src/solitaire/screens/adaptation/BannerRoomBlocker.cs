using Oakline.Ads;
using static Ziduridi.UI.OrientationManager;

namespace Ziduridi.UI;

/// <summary>Keeps the banner away from a landscape window whose column of the counters is too narrow for it.</summary>
public sealed class BannerRoomBlocker : Component, IAdBlocker
{
    public event Action<bool>? OnStateChanged;

    /// <summary>The narrowest room that takes the banner, in canvas units of the landscape HUD.</summary>
    public required float leastWidth { get; init; }

    public bool BlockAd { get; private set; }

    protected override void OnCreate() => OrientationManager.OnOrientationChanged += Evaluate;

    protected override void OnDestroy() => OrientationManager.OnOrientationChanged -= Evaluate;

    private void Evaluate(Orientation orientation)
    {
        var room = LandscapeFrame.Column(isHandSide: false, isLeftHanded: false).Width / LandscapeFrame.CanvasScale;
        BlockAd = orientation == Orientation.LANDSCAPE && room < leastWidth;
        OnStateChanged?.Invoke(BlockAd);
    }
}
