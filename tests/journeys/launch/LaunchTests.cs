/*
 * Launches the game again and again under different settings, and checks what comes between the
 * splash and the board: ads, update prompts, failing services and leftover files. Most tests go
 * through IsStoppedBy, which moves the clock, launches, and reports whether an obstacle came up
 * before the board. ShowsAd is that call for the launch ad, and is also used simply to launch once
 * more. Preferences and the events received carry over from one launch to the next, so the number
 * and order of launches matter.
 */
using System.Net;
using System.Net.Sockets;
using Oakline.Ads;
using Oakline.i18n;
using Oakline.Splash;

namespace Solitaire.Journeys;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// Asks for a video at every launch, so that a failing ad service is put to use from the first
    /// one on.
    /// </summary>
    private const string AlwaysVideo = """{"startPattern": "1", "repeatPattern": "1"}""";

    private readonly TestApp _app = new(LiveGame.WithConsent);

    private static bool AdIsUp => Scenes.Find<HouseAdScreen>()!.Card.IsActive;
    private static bool PromptIsUp => Scenes.Find<UpdatePopup>() is not null;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_splash_gives_way_to_the_deal_quickly_and_quietly()
    {
        _app.Launch().Run(0.4);
        _app.SaveAtEverySize("launch/splash");
        // The deal has to be under way within one more second, which bounds the whole splash.
        _app.RunUntil(() => Scenes.Find<BoardVisuals>() is { IsInSequence: true }, atMostSeconds: 1);
        _app.RunToBoard();
        Assert.Null(Scenes.Find<SplashScreen>());
        Assert.DoesNotContain(_app.Host.Log, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void A_launch_removes_the_drafts_that_killed_runs_left_and_no_other_file()
    {
        string[] drafts =
        [
            "preferences.json.tmp", "saves/boardState.txt.tmp", "saves/GameSettings.txt.tmp",
            "services/analytics_id.json.tmp", "crashes/20260101-120000-000-01.txt.tmp",
        ];

        // A stranger's files, the game's own, a draft that a write holds open, and one that may be a download's.
        string[] kept =
            ["notes.tmp", "saves/notes.tmp", "backup/boardState.txt.tmp", "lock", "log.txt", "icon.png.tmp"];
        const string held = "saves/stockState.txt.tmp";
        foreach (var path in drafts.Concat(kept).Append(held))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_app.DataFile(path))!);
            // Each file holds its own path, so the check below notices a changed file as well as a
            // missing one.
            File.WriteAllText(_app.DataFile(path), path);
        }

        // The handle shares nothing and stays open during the launch, like a write in progress.
        using (new FileStream(_app.DataFile(held), FileMode.Open, FileAccess.Write, FileShare.None))
            _app.Launch().Step();

        Assert.Equal([], drafts.Where(path => File.Exists(_app.DataFile(path))));
        Assert.All(kept.Append(held), path => Assert.Equal(path, File.ReadAllText(_app.DataFile(path))));
        // One line has to name all the removed drafts together.
        Assert.Single(_app.LogLines, line => line.Contains("drafts") && drafts.All(line.Contains));
    }

    [Fact]
    public void Launches_follow_the_ad_pattern_while_the_cool_down_allows()
    {
        // Seven launches ten minutes apart, with an ad at the second, fourth, fifth and seventh.
        var shown = Enumerable.Range(0, 7).Select(_ => ShowsAd(minutesLater: 10)).ToList();
        Assert.Equal([false, true, false, true, true, false, true], shown);
        Assert.False(ShowsAd(minutesLater: 1));

        var started = _app.ReceivedEvents("firebase").First(item => $"{item["name"]}" == "video_started");
        Assert.InRange((int)started["parameters"]!["fetch_time"]!, 1, 500);
    }

    [Theory]
    [InlineData("""{ "ads": { "interstitial": { "answer": "noFill" } } }""")]
    [InlineData("""{ "ads": { "interstitial": { "answer": "fail" } } }""")]
    [InlineData("""{ "ads": { "interstitial": { "delaySeconds": 8 } } }""")]
    [InlineData("""{ "timeServer": { "host": "SILENT" } }""")]
    [InlineData("""{ "network": { "reachability": "none" } }""")]
    [InlineData("""{ "remoteConfig": { "source": "http://SILENT/", "timeoutSeconds": 0.1 } }""")]
    [InlineData("""{ "cloud": { "status": "unavailable" } }""")]
    public void A_service_that_fails_does_not_keep_the_player_from_the_board(string settings)
    {
        // Connections to this listener succeed but get no answer, so the game has to run into its
        // own timeouts rather than a quick refusal. Port 0 lets the system choose a free one,
        // which then replaces SILENT in the settings.
        using var silentServer = new TcpListener(IPAddress.Loopback, 0);
        silentServer.Start();
        _app.WriteSettings(settings.Replace("SILENT", $"{silentServer.LocalEndpoint}"));
        _app.Definition = _app.Definition.After(
            () => Assets.Load<AdDisplayPatternConfig>("QuayConfigs/LaunchAdPattern").ApplyJson(AlwaysVideo));
        // The result does not matter, because the call itself fails if the board is not reached.
        ShowsAd();
        // Leaves time for the ad that is delayed by 8 seconds, which must not come up over the
        // game.
        _app.Run(10);
        Assert.False(AdIsUp);
        // A complaint about the settings would mean that the failure was never set up, and the
        // test would prove nothing.
        Assert.DoesNotContain(_app.LogLines, line => line.StartsWith("settings.json"));
    }

    [Theory]
    [InlineData("x")]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("2")]
    public void A_remote_pattern_step_that_cannot_be_played_still_ends(string pattern)
    {
        // Covers steps that are no number, empty, unknown, or that call for a panel whose games
        // have no content.
        _app.ServeRemotely($$"""
            {
              "LaunchAdPattern": { "startPattern": "{{pattern}}", "repeatPattern": "{{pattern}}" },
              "CrossPromoRemoteConfig": { "topPanelCrossPromoGameModels": [{}], "crossPromoPanelGameModels": [{}] }
            }
            """);
        // The second launch runs only if the first showed no ad, so passing means two launches,
        // and the counter below has to be 2.
        Assert.False(ShowsAd() || ShowsAd());
        Assert.Equal(2, Preferences.GetInt("LaunchAdPatternRepeatedTimes"));
    }

    [Theory]
    [InlineData("en-us")]
    [InlineData("de")]
    public void A_required_update_offers_only_the_store_and_quitting(string language)
    {
        _app.ServeRemotely("""{ "VersionValidator": { "minimumVersion": 999999 } }""");
        _app.Launch().Step();
        TranslationManager.CurrentLanguage = language;
        _app.RunUntil(() => PromptIsUp);
        // Escape must not dismiss the prompt: ClickButton on the next line needs its button to be
        // there still.
        _app.PressKey(Key.Escape);
        _app.ClickButton("update.now");
        _app.Run(2);
        _app.SaveAtEverySize($"launch/update-required-{language}");
        Assert.Single(_app.Host.OpenedUrls);
        // One loaded scene means that the game never went on to the board.
        Assert.Single(Scenes.Loaded);

        _app.ClickButton("common.quit");
        Assert.False(App.IsRunning);
    }

    [Fact]
    public void A_suggested_update_comes_back_every_third_launch()
    {
        _app.Definition = LiveGame.StraightToBoard;
        _app.ServeRemotely("""{ "VersionValidator": { "suggestedVersion": 999999, "checkFrequency": 3 } }""");
        // With a frequency of 3, launches 1 and 4 prompt while 2 and 3 go straight through.
        var prompted = Enumerable.Range(0, 4).Select(_ => IsStoppedBy(() => PromptIsUp, "update-suggested")).ToList();
        Assert.Equal([true, false, false, true], prompted);
    }

    [Fact]
    public void A_launch_ad_that_loaded_but_did_not_show_is_reported_once()
    {
        foreach (var _ in Enumerable.Range(0, 2))
        {
            ShowsAd();
            // Waits long enough for the overdue report. The check is made after both launches and
            // expects a single report each time.
            _app.Run(21);
            Assert.Single(_app.ReceivedEventNames("firebase"), "video_overdue");
        }
    }

    [Fact]
    public void Days_in_a_row_are_counted_until_the_first_gap()
    {
        _app.Definition = LiveGame.StraightToBoard;
        // Pairs of days passed and the expected count. A relaunch on the same day adds nothing,
        // and the gap of two days ends the counting for good: the count stays at 2 even when the
        // next day is played.
        foreach (var (daysLater, count) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 1), (0, 1), (1, 2), (2, 2), (1, 2)])
        {
            ShowsAd(minutesLater: daysLater * 24 * 60);
            Assert.Equal(count, Preferences.GetInt("played_days_count"));
        }

        Assert.Single(_app.ReceivedEventNames("firebase"), "played_days_1");
    }

    private bool ShowsAd(int minutesLater = 0) => IsStoppedBy(() => AdIsUp, "ad", minutesLater);

    /// <summary>Launches again, up to the board, and presses Escape if something comes in the way.</summary>
    private bool IsStoppedBy(Func<bool> obstacle, string picture, int minutesLater = 0)
    {
        // A test may have left the game running or quit it; either way the clock moves on while it
        // is closed.
        if (App.IsRunning)
            _app.Quit();
        _app.Host.Clock.Advance(TimeSpan.FromMinutes(minutesLater));
        // Ends at whichever comes first, the obstacle or the board, and fails if neither does
        // within 90 seconds.
        _app.Launch().RunUntil(() => obstacle() || LiveGame.IsAtBoard, atMostSeconds: 90);
        if (!obstacle())
            return false;
        _app.Step(2);
        _app.SaveAtEverySize($"launch/{picture}");
        // The board must follow after Escape, so true also means that the obstacle could be
        // dismissed.
        _app.PressKey(Key.Escape);
        _app.RunToBoard();
        return true;
    }
}
