namespace Solitaire.Platform.Ads;

/// <summary>A strip that appears once it is both loaded and asked to show.</summary>
/// <param name="size">In density-independent pixels; a width of 0 is the whole screen's.</param>
/// <param name="anchor">The point of the screen that it sits at.</param>
public sealed class BannerAd(string unitId, Vector2 size, Vector2 anchor)
    : NetworkAd(unitId, AdSettings.Current.Banner, micros: 120)
{
    private bool _isWanted;
    private bool _isOnScreen;

    public Vector2 Anchor => anchor;

    public Vector2 SizeInPixels => new(WidthInPixels, MathF.Round(size.Y * PixelsPerDp));

    private float WidthInPixels => size.X > 0 ? Math.Min(size.X * PixelsPerDp, Display.Width) : Display.Width;

    // The screen counts as a phone of 411 by 731, whatever its pixels, so that the strip keeps its share of it.
    private static float PixelsPerDp => Math.Min(Display.Width / 411f, Display.Height / 731f);

    public void Show() => SetWanted(true);

    public void Hide() => SetWanted(false);

    public override void Destroy()
    {
        Hide();
        base.Destroy();
    }

    private protected override void OnLoaded()
    {
        base.OnLoaded();
        SetWanted(_isWanted);
    }

    private void SetWanted(bool isWanted)
    {
        _isWanted = isWanted;
        if (_isOnScreen == (isWanted && IsLoaded))
            return;

        _isOnScreen = !_isOnScreen;
        if (_isOnScreen)
        {
            AdNetwork.Screen?.ShowBanner(this);
            Pay();
        }
        else
        {
            AdNetwork.Screen?.HideBanner();
        }
    }
}
