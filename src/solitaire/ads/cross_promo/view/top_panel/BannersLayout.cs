/*
 * Keeps a row of banners and a matching row of bullet points, and places the banners by Position.
 * The roster makes, orders and drops the banner view-models, while the bullets are added and cut
 * here to keep the same count. TopPanelContainer moves Position and picks the filled bullet;
 * swipes go up to it through OnBannerRotate.
 */
using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.TopPanel;

/// <summary>The strip of banners, side by side, and a bullet point for each.</summary>
public sealed class BannersLayout : Layout
{
    private readonly GameRoster<BannerViewModel> banners = new();
    private readonly List<BulletPointViewModel> bulletPointViews = [];

    public event Action<RotationDirection>? OnBannerRotate;

    public required UiObject bulletPointsContainer { get; init; }

    /// <summary>
    /// Counts banners whose picture has not arrived as well, so they keep their place and their
    /// bullet.
    /// </summary>
    public int BannersCount => bannerViews.Count;

    /// <summary>How far the strip has moved left, in banners, so that a resize does not displace it.</summary>
    public float Position { get; set; }

    private IReadOnlyList<BannerViewModel> bannerViews => banners.Views;

    /// <summary>
    /// The roster calls the function only for an unknown id, so an update of a known game adds no
    /// second bullet.
    /// </summary>
    public void AddOrUpdateBanner(TileModel game, UiObject sizeArchetype) => banners.AddOrUpdate(game, () =>
    {
        var banner = new BannerViewModel(game, Ui, sizeArchetype);
        banner.OnBannerRotate += direction => OnBannerRotate?.Invoke(direction);
        AddBulletPoint();
        return banner;
    });

    public void UpdateOrder() => banners.BindByPriority();

    public void RemoveObsoleteBanners(IEnumerable<TileModel> games)
    {
        // Has to run first, since the new BannersCount decides which bullets go: with 5 banners
        // cut to 3, the bullets at 3 and 4 are destroyed.
        banners.KeepOnly(games);
        bulletPointViews[BannersCount..].ForEach(bullet => bullet.DestroyView());
        bulletPointViews.RemoveRange(BannersCount, bulletPointViews.Count - BannersCount);
        HideLoneBulletPoint();
    }

    public void UpdateBulletPointsColor(Color color) => bulletPointViews.ForEach(bullet => bullet.SetColor(color));

    public void SetBulletPointActive(int index) => MarkBulletPoint(index, immediate: false);

    public void ResetPosition() => Position = 0;

    public void ResetBulletPoints() => MarkBulletPoint(0, immediate: true);

    public void UpdateTexts() => banners.UpdateTexts();

    // Each banner has its place, so one whose picture is late or lost does not shift the others from their bullets.
    protected override void Arrange()
    {
        for (var i = 0; i < BannersCount; i++)
        {
            // With a width of 300 and Position 1, banners 0, 1 and 2 lie at -300, 0 and 300, so
            // the second one is in view. A banner that is not made yet is passed over.
            if (bannerViews[i].container is { minWidth: var width } tile)
                tile.Ui.Pin(Anchor.Left, Ui.Size with { X = width }, new Vector2((i - Position) * width, 0));
        }
    }

    private void AddBulletPoint()
    {
        var bullet = new BulletPointViewModel(bulletPointsContainer);
        // The strip starts at its first banner, so the first bullet starts filled and later ones
        // empty.
        if (bulletPointViews.Count == 0)
            bullet.Activate(immediate: true);
        else
            bullet.Deactivate(immediate: true);
        bulletPointViews.Add(bullet);
        HideLoneBulletPoint();
    }

    private void HideLoneBulletPoint() => bulletPointViews.FirstOrDefault()?.SetActive(bulletPointViews.Count > 1);

    private void MarkBulletPoint(int index, bool immediate)
    {
        bulletPointViews.ForEach(bullet => bullet.Deactivate(immediate));
        // Without a bullet at this index, as in an empty strip, nothing is filled.
        bulletPointViews.ElementAtOrDefault(index)?.Activate(immediate);
    }
}
