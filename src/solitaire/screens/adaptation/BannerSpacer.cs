using Oakline.Ads;
using Screensize = Oakline.Utils.Screensize;

namespace Ziduridi.UI;

/// <summary>Lifts its element clear of the banner, and can keep the banner away when there is no room for it.</summary>
public sealed class BannerSpacer : Component, IAdBlocker
{
    public const float MULTIPLIER = 1.2f;

    public event Action<bool>? OnStateChanged;

    /// <summary>A space that the banner must fit into.</summary>
    public interface IPixelHeightProvider
    {
        event Action? OnHeightChanged;

        float Height { get; }
    }

    /// <summary>Where the orientation is read.</summary>
    public interface IOrientationProvider
    {
        OrientationManager.Orientation CurrentOrientation { get; }
    }

    /// <summary>Whether the element is placed once and for all.</summary>
    public bool fixHeight { get; init; }

    /// <summary>Whether the banner is blocked while a height source is too low for it.</summary>
    public bool guardHeight { get; init; }

    /// <summary>Whether the element follows the banner as it comes and goes.</summary>
    public bool setHeight { get; init; } = true;

    public List<IPixelHeightProvider> heightSources { get; init; } = [];
    public required IOrientationProvider orientationSource { get; init; }
    public BannerDisplayer? displayer { get; init; }

    public bool BlockAd { get; private set; }
    public float BottomSafeMargin => GetRelativeBottomMargin();

    /// <summary>The distance, in pixels, from the device's bottom edge to the safe area.</summary>
    public float GetRelativeBottomMargin() =>
        orientationSource.CurrentOrientation == OrientationManager.Orientation.LANDSCAPE
            ? Display.SafeArea.X
            : Display.SafeArea.Y;

    public void SetBannerHeight(float pxHeight) =>
        Ui.AnchoredPosition = new Vector2(0, MULTIPLIER * pxHeight / Owner.GetAbove<Canvas>()!.ScaleFactor);

    public void UpdateBanner(bool visible) => SetBannerHeight(BannerDisplayer.CurrentBannerHeight + BottomSafeMargin);

    public bool HasBannerSpace()
    {
        var hasSpace = heightSources.All(source => source.Height >= BannerDisplayer.CurrentBannerHeight * MULTIPLIER);
        if (!hasSpace && guardHeight && BannerDisplayer.CurrentBannerHeight > 0)
            displayer?.Hide();
        return hasSpace;
    }

    public void UpdateBannerBlock()
    {
        var wasBlocking = BlockAd;
        BlockAd = !HasBannerSpace();
        if (BlockAd != wasBlocking)
            OnStateChanged?.Invoke(BlockAd);
    }

    /// <summary>Places a fixed element as for a 50 dp banner, guessing the density from the screen's height.</summary>
    public void Test()
    {
        var dpi = Maths.Lerp(140, 380, (Screensize.Height - 480f) / (3040 - 480));
        if (fixHeight)
            SetBannerHeight(dpi / 160 * 50);
    }

    protected override void OnEnable()
    {
        if (!guardHeight)
            return;

        UpdateBannerBlock();
        heightSources.ForEach(source => source.OnHeightChanged += UpdateBannerBlock);
    }

    protected override void OnStart()
    {
        if (!fixHeight && setHeight)
            displayer?.OnBannerVisibleChange += UpdateBanner;
        if (fixHeight || setHeight)
            UpdateBanner(false);
    }

    protected override void OnDisable() => heightSources.ForEach(source => source.OnHeightChanged -= UpdateBannerBlock);

    protected override void OnDestroy() => displayer?.OnBannerVisibleChange -= UpdateBanner;
}
