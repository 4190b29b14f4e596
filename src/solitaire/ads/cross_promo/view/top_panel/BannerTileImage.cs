using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.TopPanel;

/// <summary>The picture of a banner, which tells a swipe from a click by how far the pointer went.</summary>
public sealed class BannerTileImage : PressableImage
{
    private float horizontalSwipeThreshold;
    private float clickDetectionThreshold;

    public event Action<RotationDirection>? OnBannerRotate;

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);

        // A press also ends when the window loses the focus, and that must not open a store page.
        if (!isInteractive || !App.HasFocus)
            return;
        var travel = pointer.PressPosition - pointer.Position;
        if (Math.Abs(travel.X) >= horizontalSwipeThreshold)
            OnBannerRotate?.Invoke(travel.X >= 0 ? RotationDirection.Left : RotationDirection.Right);
        else if (travel.Length() < clickDetectionThreshold)
            HandlePointerUp();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        horizontalSwipeThreshold = CrossPromoRemoteConfig.Current.TopBannerHorizontalSwipeThreshold;
        clickDetectionThreshold = CrossPromoRemoteConfig.Current.ClickDetectionThreshold;
    }
}
