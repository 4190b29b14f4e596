/*
 * Tests the cross-promotion panel in a scene of its own, where a pattern step opens it instead of
 * a video ad. Open serves a list of games as remote configuration, launches, waits for content and
 * shows the step; Refresh swaps the list while the panel is in use. Tiles, Titles and BannerOnShow
 * then read the result from the live scene. Game gives each entry a picture derived from its
 * priority, which is how the tests tell banners apart.
 */
using System.Text.Json;
using Oakline.Ads;
using Quay.Utils.Runtime.Configs.API;
using QuayEXT.CrossPromo;
using QuayEXT.CrossPromo.View;
using QuayEXT.CrossPromo.View.CrossPromoTile;
using QuayEXT.CrossPromo.View.TopPanel;

namespace Solitaire.Journeys;

/// <summary>The panel that the game leaves dormant, in a scene that gives it a service.</summary>
public sealed class CrossPromoTests : IDisposable
{
    private readonly TestApp _app = new(LiveGame.WithConsent with { Scenes = [new("More games", BuildScene)] });
    /// <summary>
    /// Raised by the listener that Open attaches, and so zero until a step has ended.
    /// </summary>
    private int _stepsEnded;

    /// <summary>
    /// Closing only deactivates the panel, so the search has to include inactive objects to check
    /// it afterwards.
    /// </summary>
    private static CrossPromoView Panel => Scenes.Find<CrossPromoView>(includeInactive: true)!;
    private static TopPanelContainer Top => Panel.TopPanelContainer;
    private static List<TileContainer> Tiles => Scenes.FindAll<TileContainer>();
    private static IEnumerable<string> Titles => Tiles.Select(tile => tile.titleView.textView.Text);

    /// <summary>The picture of the banner that fills the top panel.</summary>
    private static string BannerOnShow => Scenes.FindAll<BannerTileContainer>()
        .Single(banner => Math.Abs(banner.Ui.ScreenRect.X) < 1).imageView.imageView.Sprite!.Path;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_pattern_step_opens_the_remote_panel_and_each_way_of_closing_ends_it()
    {
        // Open lists Chess as installed, which is why the second tile alone offers to play and
        // carries the label.
        Open([Game("Meadow", picture: "art/quest/map"), Game("Chess"), Game("Tides", 4), Game("Orchard", 5)]);
        _app.SavePicture("launch/cross-promo");
        Assert.Equal(["Get", "Play now", "Get", "Get"], Tiles.Select(tile => tile.actionButtonView.textView.Text));
        Assert.Equal([false, true, false, false], Tiles.Select(tile => tile.tileLabel.Owner.IsActive));

        Action[] ways =
        [
            () => _app.Click(Panel.BottomPanelContainer!.closeButton.Ui),
            () => _app.Click(Top.closeButton.Ui),
            () => _app.PressKey(Key.Escape),
        ];
        // The index equals the number of steps ended before this way is tried: the first close
        // must bring the count to 1, the third to 3. ShowStep reopens the panel for the next.
        foreach (var (earlier, close) in ways.Index())
        {
            close();
            Assert.Equal((earlier + 1, false), (_stepsEnded, Panel.Owner.IsActive));
            ShowStep();
        }
    }

    /// <summary>
    /// A null means that no address may be opened. Chess is installed, so its tile launches the
    /// game whatever the link says, and SingleOrDefault fails if it opens an address as well.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/game", "https://example.com/game")]
    [InlineData("market://details?id=a.b", "https://store.example.com/store/apps/details?id=a.b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    public void A_tile_opens_only_a_web_or_store_address_and_launches_what_is_installed(string link, string? opened)
    {
        Open([Game("Tides", link: link), Game("Chess", link: link)]);
        _app.Click(Tiles[0].imageView.Ui);
        _app.Click(Tiles[1].actionButtonView.Ui);
        Assert.Equal(opened, _app.Host.OpenedUrls.SingleOrDefault()?.ToString());
        Assert.Single(_app.LogLines, "[Apps] Launched Chess.");
    }

    [Fact]
    public void A_refresh_sorts_by_priority_and_drops_what_is_no_longer_listed()
    {
        Open([Game("C", 3), Game("A", 1), Game("B", 2)]);
        Refresh([Game("C", 3), Game("A", 1), Game("B", 2)]);
        Assert.Equal(["A", "B", "C"], Titles);
        // A swipe to the right goes back from A and wraps to C, so the next refresh removes the
        // very banner on show.
        Swipe(100);

        Refresh([Game("B", 2)]);
        Assert.Equal(["B"], Titles);
        Assert.Equal(Picture(2), BannerOnShow);
        // A single banner needs no bullet points.
        Assert.Empty(Scenes.FindAll<BulletPointView>());

        Refresh([]);
        // Gives the idle rotation time to run with no banners, before new ones arrive.
        _app.Run(10);
        Refresh([Game("A", 1), Game("B", 2)]);
        Assert.Equal(Picture(1), BannerOnShow);
    }

    [Theory]
    [InlineData(0.35)]
    [InlineData(0)]
    public void Banners_follow_swipes_and_idle_time_and_wrap_around(double duration)
    {
        Open([Game("A", 1), Game("B", 2), Game("C", 3)], duration);
        // The swipes run from left to right, starting at banner 1: 50 goes back and wraps to 3,
        // -50 returns to 1, the next -50 reaches 2, and -30 is too short to leave it.
        Assert.Equal([Picture(3), Picture(1), Picture(2), Picture(2)], [Swipe(50), Swipe(-50), Swipe(-50), Swipe(-30)]);
        Assert.Empty(_app.Host.OpenedUrls);
        // A drag of 3 pixels still counts as a click and opens the banner's address, which the
        // longer ones above must not do.
        Swipe(3);
        Assert.Single(_app.Host.OpenedUrls);

        _app.Resize(700, 1000);
        // Long enough for one idle turn, from banner 2 to 3. The resize before it checks that the
        // banner still lines up with the panel at the new width.
        _app.Run(3.5);
        Assert.Equal(Picture(3), BannerOnShow);
        Assert.Equal([0, 0, 1], Scenes.FindAll<BulletPointView>().Select(bullet => bullet.filledBulletImage.Color.A));
    }

    [Fact]
    public void A_late_download_takes_its_own_place_and_never_another_game_s()
    {
        // Remote pictures are read from this store folder, which Open names in the settings.
        var store = Directory.CreateDirectory(Path.Join(_app.Host.DataFolder, "store", "promo")).FullName;
        File.Copy(Repository.PathTo("content/art/ui/square.png"), Path.Join(store, "late.png"));
        File.Copy(Repository.PathTo("content/art/ui/square.png"), Path.Join(store, "later.png"));
        Open([Game("Late", picture: "promo/late.png", isRemote: true), Game("A", 1)]);
        _app.RunUntil(() => Tiles.Count == 2);
        Assert.Equal(["Late", "A"], Titles);

        // With no time run between them, these refreshes overtake the downloads. The last one
        // drops the game, and a picture arriving after that must not land on the tile or banner of
        // A.
        Refresh([Game("Late", picture: "promo/later.png", isRemote: true), Game("A", 1)], seconds: 0);
        Refresh([Game("Late", picture: "promo/later.png", isRemote: true), Game("A", 1)], seconds: 0);
        Refresh([Game("A", 1)]);
        Assert.Equal(Picture(1), Assert.Single(Tiles).imageView.imageView.Sprite!.Path);
        Assert.Equal(Picture(1), BannerOnShow);
    }

    [Theory]
    [InlineData("../content/art/ui/square", false)]
    [InlineData("../outside.png", true)]
    public void A_picture_outside_its_root_is_not_loaded(string path, bool isRemote)
    {
        // The file lies just above the store folder, where "../" leads. It really exists, so a
        // missing file cannot be the reason that nothing is shown.
        File.Copy(Repository.PathTo("content/art/ui/square.png"), Path.Join(_app.Host.DataFolder, "outside.png"));
        Open([Game("Intruder", picture: path, isRemote: isRemote)]);
        Assert.Empty(Scenes.FindAll<BannerTileContainer>());
        Assert.DoesNotContain(Tiles, tile => tile.imageView.imageView.Sprite is not null);
    }

    private static void BuildScene(SceneObject root)
    {
        // The service is static and has to be set before the ad objects are built. The pattern
        // then holds only step 2, the one that opens this panel.
        QCrossPromo.service = new CrossPromoService();
        LaunchAd.Build(root).patternConfig.ApplyJson("""{"startPattern": "2", "repeatPattern": "2"}""");
    }

    /// <summary>
    /// Priority 1 gives art/backgrounds/1001/miniature. Games need different priorities wherever a
    /// test tells them apart by picture.
    /// </summary>
    private static string Picture(int number) => $"art/backgrounds/{1000 + number}/miniature";

    /// <summary>
    /// The title also serves as id and package name, so naming a game "Chess" is enough to make it
    /// an installed one.
    /// </summary>
    private static object Game(
        string title, int priority = 0, string? picture = null, string link = "https://example.com",
        bool isRemote = false) =>
        new
        {
            uuid = title,
            title,
            priority,
            spritePath = picture ?? Picture(priority),
            isRemote,
            androidPackageName = title,
            androidStoreLink = link,
        };

    private static string Config(object[] games, double duration = 0.35) => JsonSerializer.Serialize(new
    {
        topPanelCrossPromoGameModels = games,
        crossPromoPanelGameModels = games,
        bannerTileRotationDuration = duration,
    });

    private void Open(object[] games, double duration = 0.35)
    {
        _app.ServeRemotely(
            $$"""{ "CrossPromoRemoteConfig": {{Config(games, duration)}} }""",
            otherSettings: """ "apps": { "installed": ["Chess"] }, "storage": { "source": "store" } """);
        _app.Launch().RunUntil(() => Scenes.Find<CrossPromoVisibilityMediator>()!.HasContent);
        // The displayer exists only after the launch, and the listener has to be in place before
        // the first step is shown.
        Scenes.Find<PatternAdDisplayer>()!.OnAdEnded.AddListener(() => _stepsEnded++);
        ShowStep();
    }

    private void ShowStep()
    {
        Scenes.Find<PatternAdDisplayer>()!.Show();
        _app.Run(0.3);
    }

    /// <summary>Changes the games, and resumes the application, which refreshes the panel.</summary>
    private void Refresh(object[] games, double seconds = 0.5)
    {
        // Applied straight to the loaded configuration, since the served file is not read again
        // here.
        QConfigs.GetConfig<CrossPromoRemoteConfig>()!.ApplyJson(Config(games));
        _app.Send(new HostEvent.PauseChanged(true), new HostEvent.PauseChanged(false));
        _app.Run(seconds);
    }

    private string Swipe(float pixels)
    {
        var start = Top.Ui.ScreenRect.Center;
        _app.Drag(start, start + new Vector2(pixels, 0), frames: 2);
        // Longer than the default rotation of 0.35 seconds, so the banner has come to rest before
        // it is read.
        _app.Run(0.5);
        return BannerOnShow;
    }
}
