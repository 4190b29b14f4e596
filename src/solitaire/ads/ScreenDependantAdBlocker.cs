using Oakline.Ads;
using Ziduridi.UI;

namespace Ziduridi.Utils;

/// <summary>Blocks ads, in one orientation, on a screen that is too short or too elongated for a banner.</summary>
public sealed class ScreenDependantAdBlocker : Component, IAdBlocker
{
    private bool blockAd;

    public event Action<bool>? OnStateChanged;

    /// <summary>The long side over the short side must stay below this.</summary>
    public required float maximumAspectRatio { get; init; }

    /// <summary>The screen must be higher than this many pixels.</summary>
    public required float minimumHeight { get; init; }

    public bool landscapeMode { get; init; }
    public bool BlockAd => blockAd;

    protected override void OnCreate() => OrientationManager.OnOrientationChanged += HandleOrientationChanged;

    protected override void OnDestroy() => OrientationManager.OnOrientationChanged -= HandleOrientationChanged;

    private void HandleOrientationChanged(OrientationManager.Orientation orientation)
    {
        var isLandscape = orientation == OrientationManager.Orientation.LANDSCAPE;
        float longSide = Math.Max(Display.Width, Display.Height), shortSide = Math.Min(Display.Width, Display.Height);
        var fits = longSide / shortSide < maximumAspectRatio && (isLandscape ? shortSide : longSide) > minimumHeight;
        blockAd = isLandscape == landscapeMode && !fits;
        OnStateChanged?.Invoke(BlockAd);
    }
}
