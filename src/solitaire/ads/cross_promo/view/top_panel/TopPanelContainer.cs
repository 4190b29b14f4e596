/*
 * Runs the strip of banners: it chooses the current one, slides to it and keeps the bullets in
 * step. Idle time in OnFrame and swipes from the layout both end in Rotate, which picks the next
 * banner and starts the slide. While hasRotationStarted is set, further turns are refused.
 * Enabling the panel, or losing the current place, goes back to the first banner.
 */
namespace QuayEXT.CrossPromo.View.TopPanel;

/// <summary>A view of the strip of banners, which moves on after a swipe or an idle time, and wraps.</summary>
public sealed class TopPanelContainer : Component
{
    private float timeElapsed;
    private float bannerSwitchTime;
    private float bannerRotationTime;
    private bool hasRotationStarted;
    /// <summary>
    /// Counts from 1, while Position and the bullets count from 0; BulletPointIndex converts.
    /// </summary>
    private int currentBanner = 1;

    public required BannersLayout bannersLayout { get; init; }
    public required TopPanelCloseButton closeButton { get; init; }

    public int BannersCount => bannersLayout.BannersCount;
    public int BulletPointIndex => currentBanner - 1;

    public void AddNewBanner(TileModel game) => bannersLayout.AddOrUpdateBanner(game, Ui);

    public void UpdateOrder() => bannersLayout.UpdateOrder();

    public void RemoveObsoleteBanners(IEnumerable<TileModel> games)
    {
        bannersLayout.RemoveObsoleteBanners(games);
        // Also true for an empty strip, where 1 > 0 resets the state.
        if (currentBanner > BannersCount)
            ReturnToFirstBanner();
    }

    public void UpdateBulletPointsColor(Color color) => bannersLayout.UpdateBulletPointsColor(color);

    public void UpdateTexts() => bannersLayout.UpdateTexts();

    protected override void OnEnable()
    {
        bannerSwitchTime = CrossPromoRemoteConfig.Current.BannerTileRotateFrequency;
        bannerRotationTime = CrossPromoRemoteConfig.Current.BannerTileRotationDuration;
        closeButton.SetAction(QCrossPromo.ClosePanel);
        bannersLayout.OnBannerRotate += Rotate;
        ReturnToFirstBanner();
    }

    protected override void OnDisable() => bannersLayout.OnBannerRotate -= Rotate;

    protected override void OnFrame()
    {
        timeElapsed += Clock.Delta;
        if (timeElapsed > bannerSwitchTime)
            Rotate(RotationDirection.Left);
    }

    private void ReturnToFirstBanner()
    {
        // A slide left running would go on moving Position after the reset. A stopped one never
        // clears its flag, so that is done below.
        StopAllRoutines();
        bannersLayout.ResetPosition();
        bannersLayout.ResetBulletPoints();
        (hasRotationStarted, currentBanner, timeElapsed) = (false, 1, 0);
    }

    private void Rotate(RotationDirection direction)
    {
        // Comes before the refusal, so even a swipe during a slide restarts the idle time.
        timeElapsed = 0;
        if (hasRotationStarted || BannersCount == 0)
            return;
        // A step back is BannersCount - 1 steps forward, which keeps the remainder from going
        // negative. With 4 banners, Right from banner 1 gives (0 + 3) % 4 + 1 = 4, and Left from 4
        // gives (3 + 1) % 4 + 1 = 1.
        var step = direction == RotationDirection.Left ? 1 : BannersCount - 1;
        currentBanner = (BulletPointIndex + step) % BannersCount + 1;
        bannersLayout.SetBulletPointActive(BulletPointIndex);
        StartRoutine(SlideToCurrentBanner());
    }

    private IEnumerator SlideToCurrentBanner()
    {
        hasRotationStarted = true;
        var start = bannersLayout.Position;
        // With a duration of 0 the loop is skipped and the strip jumps to its goal.
        for (var t = Clock.Delta; t < bannerRotationTime; t += Clock.Delta)
        {
            bannersLayout.Position = float.Lerp(start, BulletPointIndex, t / bannerRotationTime);
            yield return null;
        }

        // The loop ends short of the full time, so the exact place is set here.
        bannersLayout.Position = BulletPointIndex;
        hasRotationStarted = false;
    }
}
