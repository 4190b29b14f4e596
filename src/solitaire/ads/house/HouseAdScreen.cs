/*
 * Draws the ads that reach it through AdNetwork.Screen, which it fills while enabled. A banner is
 * kept in place by OnFrame until HideBanner; full-screen ads and reports share one card, opened by
 * Open and dismissed by Close. For a rewarded ad, OnFrame counts down _secondsToReward, which
 * decides the visible button and when Earn is called. Close restarts game time and tells the ad.
 */
using Solitaire.Platform.Ads;

/// <summary>Shows the stand-in network's ads as tips. Game time stands still behind a full-screen one.</summary>
public sealed class HouseAdScreen : Component, IAdScreen
{
    private const int TipCount = 6;

    private BannerAd? _banner;
    private FullScreenAd? _ad;
    private float _secondsToReward;
    private int _tipsShown;

    public required UiObject Banner { get; init; }
    public required Label BannerText { get; init; }
    public required SceneObject Card { get; init; }
    public required Label CardText { get; init; }
    public required Label RewardText { get; init; }
    public required Button ContinueButton { get; init; }
    public required Button LeaveEarlyButton { get; init; }

    public void ShowBanner(BannerAd ad)
    {
        _banner = ad;
        BannerText.Text = NextTip();
        PlaceBanner();
        Banner.SetActive(true);
    }

    public void HideBanner()
    {
        _banner = null;
        Banner.SetActive(false);
    }

    public void Show(FullScreenAd ad)
    {
        Close();
        _ad = ad;
        Open(NextTip());
    }

    public void ShowReport(string text)
    {
        // Leaves _ad null, so Open shows the report with no countdown and ClickCard ignores it.
        Close();
        Open($"<b>{text.ReplaceLineEndings(", ")}</b>");
    }

    /// <summary>A house ad leads nowhere: the network hears of the click, and the next tip shows.</summary>
    public void ClickBanner()
    {
        BannerText.Text = NextTip();
        _banner?.Open();
    }

    /// <inheritdoc cref="ClickBanner"/>
    public void ClickCard()
    {
        if (_ad is null)
            return;

        CardText.Text = NextTip();
        _ad.FollowLink();
    }

    public void Close()
    {
        Card.SetActive(false);
        Clock.TimeScale = 1;
        (var ad, _ad) = (_ad, null);
        // Told last, when _ad is null and time runs, so an ad shown from inside this call is not
        // wiped.
        ad?.Close();
    }

    protected override void OnEnable()
    {
        AdNetwork.Screen = this;
        _tipsShown = Chance.Range(0, TipCount);
    }

    protected override void OnDisable() => AdNetwork.Screen = null;

    protected override void OnFrame()
    {
        PlaceBanner();
        if (_ad is not RewardedAd rewarded || _secondsToReward <= 0)
            return;

        // Uses real time, because Open has set the time scale to 0. Once the value is 0 or less
        // the check above returns early, so Earn is called once per countdown.
        _secondsToReward -= Clock.RealDelta;
        ShowRewardState();
        if (_secondsToReward <= 0)
            rewarded.Earn();
    }

    /// <summary>
    /// The remainder wraps the counter: 5 gives tip6, then 6 gives tip1.
    /// </summary>
    private string NextTip() => Localization.Get($"ads.tip{_tipsShown++ % TipCount + 1}");

    private void Open(string text)
    {
        CardText.Text = text;
        _secondsToReward = _ad is RewardedAd ? RewardedAd.SecondsToEarn : 0;
        RewardText.Owner.SetActive(_ad is RewardedAd);
        ShowRewardState();
        Clock.TimeScale = 0;
        Card.SetActive(true);
    }

    private void ShowRewardState()
    {
        var isWaiting = _secondsToReward > 0;
        // Rounding up shows 1 with 0.2 seconds left, so the text does not reach 0 while the player
        // still waits.
        RewardText.Text = isWaiting
            ? Localization.Get("ads.rewardIn", (int)MathF.Ceiling(_secondsToReward))
            : Localization.Get("ads.rewardEarned");
        LeaveEarlyButton.Owner.SetActive(isWaiting);
        ContinueButton.Owner.SetActive(!isWaiting);
    }

    private void PlaceBanner()
    {
        if (_banner is null)
            return;

        // A strip as wide as the screen is as wide as the room kept for it.
        var room = (UiObject)Banner.Parent!;
        // Pixels become the room's own units: 640 by 100 at scale 2 is 320 by 50, then cut to 300
        // by 50 in a room 300 wide.
        var size = _banner.SizeInPixels / room.Scale.XY;
        Banner.Pin(_banner.Anchor, size with { X = Math.Min(size.X, room.Size.X) });
    }
}
