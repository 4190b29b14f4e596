/*
 * Plays the daily challenge from its locked entrance through six levels to the award, and checks
 * what it leaves of the regular game. A test deals a game with chosen preferences, opens the
 * gallery, ends levels by clicks or by direct calls on the flow controller, and reads the outcome
 * from the screen, the controller or the stored preferences. Preferences outlast a relaunch, which
 * is how resuming is checked. The host's clock decides which day it is, so crossing midnight means
 * advancing it and stepping a frame.
 */
using Quay.Utils.Runtime.Configs.API;
using Oakline.i18n;
using Ziduridi;
using Ziduridi.DailyChallenge;
using Ziduridi.Scoring;
using static Ziduridi.DailyChallenge.ChallengeGratification;

namespace Solitaire.Journeys.PreviousGeneration;

public class ChallengeTests
{
    /// <summary>
    /// Looked up at each access, so that a test which relaunches the game reads the controller of
    /// the current scene and not an earlier one.
    /// </summary>
    private static ChallengeFlowController Flow => Scenes.Find<ChallengeFlowController>()!;

    private static ChallengeProgression Progression => Flow.progression;

    /// <summary>
    /// One character for each level in playing order: t for won, f for lost, 0 for not played. A
    /// win on the first of six levels reads "t00000".
    /// </summary>
    private static string Results => Preferences.GetString("dc_completions");

    private static int SeedOnTable => Preferences.GetInt(GameManager.Instance.GameSeedKey);

    [Fact]
    public void A_challenge_is_played_to_a_medal_beside_the_regular_game()
    {
        using var game = Unlocked(("Draw3Cards", 1));
        // With the ace tapped and three seconds run, the regular game has a board, a score and a
        // time of its own that the challenge could spoil.
        game.Lay("T1: 5C | AH; T2: 9S");
        game.Tap(game.Card("AH"));
        game.App.Run(3);
        Open(game);
        var regular = State();
        game.SavePictures("challenge-gallery");
        // This time must not count for the regular game: State is read again after the challenge
        // and has to match.
        game.App.Run(15);

        // Levels 0 and 1 are won and 2 to 5 skipped, and two wins out of six are just enough for
        // bronze.
        for (var level = 0; level < 6; level++)
        {
            game.Click("challenge.play");
            if (level < 2)
                game.PlayWinningLine();
            else
                Skip(game);
            Assert.Equal($"Level {level + 1} {(level < 2 ? "won!" : "lost")}", game.TextOf("Headline"));
            if (level is 1 or 2)
                game.SavePictures(level == 1 ? "challenge-won" : "challenge-lost");
        }

        game.Click("challenge.to_award");
        game.SavePictures("challenge-award");
        game.Click("challenge.leave");
        Assert.Equal((regular, true, Tier.BRONZE), (State(), Settings.Draw3Cards, Flow.gratification.AwardDue));

        // An award left unclaimed can still be claimed a day later; the claim counts one medal and
        // finds six unplayed levels.
        NextDay(game);
        Open(game);
        game.SavePictures("challenge-claim");
        game.Click("challenge.claim");
        Assert.Equal(("1", "000000", null), (game.TextOf("Count"), Results, Flow.gratification.AwardDue));

        (string, int, int) State() => (game.Board, (int)game.Manager.GameTime, ScoringController.Scores);
    }

    /// <summary>
    /// The preference counts regular wins, and two of them open the challenge: with 1 stored one is
    /// still to win, which is also why Unlocked stores 2.
    /// </summary>
    [Fact]
    public void Regular_wins_unlock_the_challenge()
    {
        using var game = PreviousGame.Dealt(("dc_lock_count", 1));
        game.Click("challenge.tool.daily");
        game.SavePictures("challenge-locked");
        Assert.Equal(("Games still to win: 1", null), (game.TextOf("Wins to go"), game.Find("challenge.open")));
        game.Click("close");

        WinAtOnce(game);
        game.Click("previous.new_game.deal");
        game.Click("challenge.tool.daily");
        game.SavePictures("challenge-entrance");
        Assert.Equal((false, true), (game.Find("Lock") is not null, game.Find("challenge.open") is not null));
    }

    /// <summary>
    /// An absurd value is replaced and reported, and the rest of the configuration stays in force.
    /// The usual list has 6 levels, 2 of them easy, so 100 easy ones and the 4 others make 104.
    /// </summary>
    [Theory]
    [InlineData("""{ "easyLevels": { "levelsCount": 10000000 } }""", 104,
        "easyLevels.levelsCount is out of range: 10000000 is read as 100.")]
    [InlineData("""{ "bossLevelMinIndex": 4, "bossLevelMaxIndex": 3 }""", 6,
        "bossLevelMinIndex and bossLevelMaxIndex: (4, 3) makes no sense, so (2, 5) is used.")]
    [InlineData("""{ "hardLevels": { "minDifficulty": 300, "maxDifficulty": -5 } }""", 6,
        "hardLevels.minDifficulty and hardLevels.maxDifficulty: (300, -5) makes no sense, so (130, 200) is used.")]
    public void Remote_values_that_make_no_challenge_are_bounded(string json, int levels, string warning)
    {
        using var game = Unlocked();
        var provider = QConfigs.GetConfig<ChallengeSeedProvider>()!;
        provider.ApplyJson(json);
        Open(game);

        var seeds = provider.GetSeeds(Progression.seedSource.As<ChallengeSeedProvider.ISeedSource>()!, Clock.Now,
            out _, out var boss);
        Assert.Equal(levels, seeds.Count);
        // Both bounds of InRange count, so the index pair (2, 5) may give 2, 3 or 4 but not its
        // upper end.
        Assert.InRange(boss, 2, 4);
        // Comparing the whole filtered list demands exactly one warning, even though the values
        // are used by the screen as well as by the call above.
        Assert.Equal([$"[Config] ChallengeSeedProvider.{warning}"],
            game.App.LogLines.Where(line => line.StartsWith("[Config] ChallengeSeedProvider.")));
    }

    /// <summary>
    /// An award's marker stands on the earliest level at which it can still be won: levels played,
    /// plus wins missing, minus one. After "tf" bronze lacks one win, 2 + 1 - 1 = 2, and silver,
    /// which takes four wins, lacks three, 2 + 3 - 1 = 4. After "tffft" silver would fall on 6,
    /// past the last index 5, so its marker is hidden, as is that of an award already earned.
    /// </summary>
    [Theory]
    [InlineData("tf", Tier.NONE, 2, 4)]
    [InlineData("ftt", Tier.BRONZE, -1, 4)]
    [InlineData("tttff", Tier.BRONZE, -1, 5)]
    [InlineData("tffft", Tier.BRONZE, -1, -1)]
    [InlineData("tttttf", Tier.SILVER, -1, -1)]
    [InlineData("tttttt", Tier.GOLD, -1, -1)]
    public void Wins_earn_the_award_and_losses_move_its_marker(string results, Tier award, int bronzeAt, int silverAt)
    {
        using var game = Unlocked();
        Open(game);
        Play(results);

        var screen = Flow.mainScreen;
        Assert.Equal(award, Flow.gratification.AwardDue);
        Assert.Equal((bronzeAt, silverAt), (CellOf(screen.bronzeAwardMarker), CellOf(screen.silverAwardMarker)));
        // Gold takes all six wins, so in these rows it is either out of reach after a loss or
        // already earned, and its marker is hidden both ways.
        Assert.Equal((-1, Progression.BossLevel), (CellOf(screen.goldAwardMarker), CellOf(screen.hardMarker)));
        Assert.Equal(results.Length < 6 ? results.Length : -1, CellOf(screen.currentMarker));

        // Gives the index of the progress cell that holds the marker, or -1 for a hidden one,
        // whose parent says nothing.
        static int CellOf(UiObject marker) =>
            marker.IsActive ? marker.GetAbove<ProgressItem>()!.Owner.SiblingIndex : -1;
    }

    [Fact]
    public void A_lost_level_is_retried_restarted_and_won()
    {
        using var game = Unlocked();
        Open(game);
        game.Click("challenge.play");
        Assert.Null(game.Find("previous.tool.new_game"));
        game.SavePictures("challenge-level");
        Skip(game);
        game.Click("challenge.overview");
        game.Click("challenge.retry");
        game.Click("challenge.tool.level");
        game.SavePictures("challenge-menu");
        game.Click("challenge.restart");
        // A restart deals the level's own seed again, not a new one.
        Assert.Equal(Progression.Seeds[0].Seed, SeedOnTable);

        // The win replaces the loss recorded for the same level, so the f becomes a t and the
        // second level is next.
        WinAtOnce(game);
        Assert.Equal(("t00000", 1), (Results, Progression.CurrentLevel));
    }

    [Fact]
    public void A_level_that_is_finishing_by_itself_cannot_be_skipped()
    {
        using var game = Unlocked();
        Open(game);
        game.Click("challenge.play");
        // Three cards are left and nothing covers a card that must go first, so the game can
        // finish without the player.
        game.Lay("T1: KS QH; T2: KH", restInFoundations: true);
        game.Manager.AutoComplete();

        game.App.Click(game.Find("challenge.tool.level")!.ScreenRect.Center);

        // Disabled controls show that the cards were still going home at this point; otherwise a
        // finished level could be the reason for the missing skip.
        Assert.Equal((false, null), (game.Manager.ControlsEnabled, game.Find("challenge.skip")));
    }

    [Fact]
    public void A_level_left_during_its_deal_leaves_the_regular_game_as_it_was()
    {
        using var game = Unlocked();
        // A drawn card tells this board from a fresh deal of the same seed, so a mere redeal on
        // return would fail the test.
        game.TapStock();
        var regular = game.Board;
        Open(game);
        Flow.StartChallenge();
        // Half a second stops in the middle of the deal, before the level's cards have settled.
        game.App.Run(0.5);

        Flow.QuitChallengeMode();
        game.App.Run(4);
        game.Relaunch();

        Assert.Equal(regular, game.Board);
    }

    /// <summary>
    /// Vegas takes a stake for each deal, and the cumulative score carries it on. Coming back must
    /// restore the interrupted deal, since dealing anew would lower the score again.
    /// </summary>
    [Fact]
    public void A_regular_deal_left_for_a_level_comes_back_without_a_second_stake()
    {
        using var game = Unlocked(("Scoring", (int)Settings.ScoringOption.VEGAS_CUMULATIVE));
        game.Manager.Restart();
        game.App.Run(0.5);
        var regular = (SeedOnTable, ScoringController.Scores);

        Flow.OpenChallengeScreen();
        Flow.StartChallenge();
        game.App.Run(0.5);
        Flow.QuitChallengeMode();
        game.App.Run(4);

        Assert.Equal(regular, (SeedOnTable, ScoringController.Scores));
    }

    /// <summary>
    /// Levels are played in draw one, whatever the player's own setting. That setting has to
    /// survive the relaunch in the middle of a level, both when the level resumes and when its day
    /// is over and the regular game appears at once.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void A_level_is_resumed_on_its_own_day_only_and_draw_three_comes_back(bool isSameDay)
    {
        using var game = Unlocked(("Draw3Cards", 1));
        game.Relaunch();
        Assert.True(Settings.Draw3Cards);

        var regular = game.Board;
        Open(game);
        // The screen is already open, so this is a second request; it must not make the game
        // forget the draw three to be restored.
        Flow.OpenChallengeScreen();
        game.Click("challenge.play");
        game.TapStock();
        var level = game.Board;
        if (!isSameDay)
            NextDay(game);
        game.Relaunch();

        if (isSameDay)
        {
            Assert.Equal((level, false), (game.Board, Settings.Draw3Cards));
            game.Click("challenge.tool.level");
            game.Click("challenge.leave");
        }

        Assert.Equal((regular, true), (game.Board, Settings.Draw3Cards));
    }

    [Fact]
    public void A_day_has_one_list_with_its_boss_and_the_next_day_another()
    {
        using var game = Unlocked();
        var today = Progression.Seeds;
        Assert.Equal((6, 235), (today.Count, today[Progression.BossLevel].Difficulty));

        // Two results cannot belong to six levels, so renewing on the same day keeps the seeds and
        // starts the results afresh.
        Preferences.SetString("dc_completions", "tf");
        Progression.RenewProgression();
        Assert.Equal(today, Progression.Seeds);
        Assert.Equal("000000", Results);

        NextDay(game);
        Progression.RenewProgression();
        Assert.NotEqual(today, Progression.Seeds);
        // One second before midnight still gives the number of that day, so the time of day has no
        // influence.
        Assert.Equal(1, ChallengeSeedProvider.GetTimeSeed(new DateTime(2019, 1, 2, 23, 59, 59)));
    }

    /// <summary>
    /// The first two entries share seed 12 and the third cannot be parsed. With "t00" a win on 12
    /// passes over the level already won and counts for the second. Seed 0 reaches the damaged
    /// third entry, and the unknown 99 turns the loss in "tf0" into a win but leaves "fft" alone,
    /// where the last level played is already won.
    /// </summary>
    [Theory]
    [InlineData("t00", 12, "tt0")]
    [InlineData("tf0", 12, "tt0")]
    [InlineData("ttf", 0, "ttt")]
    [InlineData("tf0", 99, "tt0")]
    [InlineData("fft", 99, "fft")]
    public void A_win_finds_its_level_among_repeated_and_damaged_seeds(string before, int seed, string after)
    {
        using var game = Unlocked();
        Preferences.SetString("dc_seeds", "12,3;12,9;abc");
        Preferences.SetString("dc_completions", before);
        Progression.RenewProgression();

        Progression.Complete(seed, isFailed: false);

        Assert.Equal(after, Results);
    }

    [Fact]
    public void Midnight_on_the_open_screen_ends_the_day_and_keeps_the_medal()
    {
        using var game = Unlocked();
        Open(game);
        Play("tt");
        NextDay(game);
        Assert.Equal("Time is up", game.TextOf("Countdown"));

        game.App.Minimize();
        game.App.Restore();
        Assert.NotNull(game.Find("challenge.claim"));

        // Playing on without pressing claim still credits yesterday's bronze, and the single win
        // of the new day earns nothing yet.
        Play("t");
        Assert.Equal((1, Tier.NONE), (Flow.gratification.GetRewardsCount(Tier.BRONZE), Flow.gratification.AwardDue));
    }

    [Theory, InlineData("de"), InlineData("es")]
    public void The_fullest_gallery_fits_a_landscape_window(string language)
    {
        using var game = Unlocked(("bronzeAwards", 12), ("goldAwards", 3));
        TranslationManager.SetTranslator(language);
        Open(game);
        Play("ttf");
        game.Settle();
        game.Click("challenge.overview");
        game.SavePictures($"challenge-gallery-{language}");

        game.App.Resize(1280, 720);
        // The ribbon's greatest Y has to lie within the height of the window.
        Assert.InRange(game.Find("ribbon")!.ScreenRect.Max.Y, 0, 720);
    }

    [Theory, InlineData("en-us"), InlineData("de"), InlineData("es")]
    public void Every_tool_s_caption_fits_under_its_icon_at_its_full_size_and_the_daily_one_reads_as_the_day_s(
        string language)
    {
        using var game = Unlocked();
        TranslationManager.SetTranslator(language);
        game.Settle();
        game.SavePictures($"toolbar-{language}");

        // The game offers to give a game up ("aufgeben"), so that a bare "Aufgabe" reads as that; a word of the day's
        // does not.
        var daily = game.Find("challenge.tool.daily")!.GetAllBelow<Label>().Single().Text;
        if (language == "de")
            Assert.StartsWith("Tages", daily, StringComparison.Ordinal);
        // A portrait and a landscape window, since the toolbar has to fit both shapes.
        foreach (var (width, height) in new[] { (540, 960), (1280, 720) })
        {
            game.App.Resize(width, height);
            Assert.All(game.Find("Toolbar")!.GetAllBelow<Label>(), label =>
            {
                ScreenTour.AssertReadable(label);
                // A label may shrink its text to fit and stay readable, so the fitted size is
                // compared with the size it was given.
                Assert.True(label.FittedFontSize == label.FontSize, $"\"{label.Text}\" shrinks at {width}x{height}.");
            });
        }
    }

    /// <summary>
    /// The target takes portraitState while the window is upright and the opposite while it is
    /// wide. The first check needs no frame after the toggler is added, but the resize is followed
    /// by one.
    /// </summary>
    [Fact]
    public void A_toggler_follows_the_window_s_shape()
    {
        using var game = Unlocked();
        var target = game.App.Root.Add(new BestScoreAnimator());
        game.App.Root.Add(new OrientationToggler { target = target, portraitState = false });
        Assert.False(target.Enabled);

        game.App.Resize(1280, 720);
        game.App.Step();
        Assert.True(target.Enabled);
    }

    private static PreviousGame Unlocked(params (string, int)[] preferences) =>
        PreviousGame.Dealt([("dc_lock_count", 2), .. preferences]);

    private static void Open(PreviousGame game)
    {
        game.Click("challenge.tool.daily");
        game.Click("challenge.open");
    }

    /// <summary>
    /// Giving a level up counts as losing it.
    /// </summary>
    private static void Skip(PreviousGame game)
    {
        game.Click("challenge.tool.level");
        game.Click("challenge.skip");
    }

    /// <summary>
    /// Plays one level for each character, t as a win and any other as a loss, without touching a
    /// card. The cast gives the conditional expression a delegate type on which to call.
    /// </summary>
    private static void Play(string results)
    {
        foreach (var result in results)
        {
            Flow.StartChallenge();
            (result == 't' ? (Action)Flow.CompleteChallenge : Flow.FailChallenge)();
        }
    }

    /// <summary>
    /// Plays only until the game can finish by itself, then lets it. The board must settle, and
    /// another second pass, before a caller reads the result.
    /// </summary>
    private static void WinAtOnce(PreviousGame game)
    {
        game.PlayWinningLine(until: () => game.Manager.CanAutoComplete);
        game.Manager.AutoComplete();
        game.Settle();
        game.App.Run(1);
    }

    /// <summary>
    /// The game notices the new date only when a frame runs, hence the step.
    /// </summary>
    private static void NextDay(PreviousGame game)
    {
        game.App.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.App.Step();
    }
}
