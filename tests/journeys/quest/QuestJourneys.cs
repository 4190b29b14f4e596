/*
 * Plays the daily quest through its widgets and a clock it can move, then checks the map, the
 * popups, the deal and what was saved. Each journey builds a player in a chosen state, at the
 * quest, at a listed deal or one card before a dead end, and disposes of it at the end. Map and
 * Sign turn the visible levels into one string, so a single comparison covers the whole path.
 * Quest, Game and Profile are read again after a relaunch or midnight, since the day's quest may
 * have been replaced by then.
 */
using Oakline.i18n;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class QuestJourneys
{
    /// <summary>
    /// Nine levels, the first one current, with pieces at the indices 1, 4 and 7. A piece adds a
    /// second sign to its level, so nine levels and three pieces make twelve characters.
    /// </summary>
    private const string FreshMap = "*-+---+---+-";

    /// <summary>The path as it shows: * the current level, - a locked one, v a won one, + a piece.</summary>
    private static string Map => string.Concat(Scenes.FindAll<UIDailyLevel>().Select(level => Sign(level)
        + (Scenes.FindAll<UIDailyPuzzle>().Exists(piece => piece.PuzzleIndex == level.LevelIndex) ? "+" : "")));

    /// <summary>
    /// Read back from the save and not from memory, so a reward counts only once it has been
    /// written.
    /// </summary>
    private static PlayerProfileData SavedProfile => SaveData.Load<PlayerProfileData>("PlayerProfile")!;

    [Fact]
    public void A_whole_quest_pays_three_pieces_and_the_trophy_and_the_next_day_starts_afresh()
    {
        using var player = WithQuest();
        player.Press("hud.quest");
        player.PressLevel(2);
        // Level 2 is still locked, so pressing it must change neither the map nor the game.
        Assert.Equal((FreshMap, false), (Map, Game.IsDaily));
        player.App.SavePictures("quest/map");

        // The quest counts levels from 0, while PlayLevel and the names of the pieces count from
        // 1: index 1 is played as level 2 and pays Piece 2.
        foreach (var level in Quest.Levels)
        {
            player.PlayLevel(level.index + 1);
            Assert.Equal((GameModes.DAILY_DRAW1, level.seedDraw1), (Game.GameMode, Game.Seed));
            player.WinLevel();
            // Placing a piece spends it. Index 1 leaves 1 in the save and index 2 must find 0
            // again, so a piece that stayed unspent would fail the next round.
            Assert.Equal(level.hasPuzzle ? 1 : 0, SavedProfile.Puzzles);
            Assert.Equal(level.hasTrophy ? 1 : 0, SavedProfile.DailyTrophies);
            if (level.hasPuzzle)
            {
                player.Press($"Pieces/Piece {level.index + 1}");
                player.Press("Continue/winScreen.continue");
            }

            // The star reads as * only once its animation has settled. After the last level no
            // star follows, so the popup has to end the wait.
            player.App.RunUntil(() => Map.Contains('*') || IsShown<UIDailyChallengeCompletedPopup>());
            if (level.index == 4)
                player.App.SavePictures("quest/map-midway");
        }

        player.Await<UIDailyChallengeCompletedPopup>(seconds: 3);
        player.App.SavePictures("quest/completed");
        player.Press("winScreen.continue");
        player.App.Run(1);
        player.App.SavePictures("quest/done");
        Assert.Equal(("", "1"), (Map, Scenes.Find<UITrophyCounter>()!.text.Text));

        player.Press("quest.backToQuickGame");
        // The relaunch shows that the finished quest, the trophy and the spent pieces come from
        // the save.
        player.SitDown().Relaunch();
        player.Press("hud.quest");
        Assert.True(Reads("quest.done.title"));
        Assert.Equal((1, 0), (Profile.DailyTrophies, Profile.Puzzles));
        Assert.Equal(3, SharedRecords.Unlockables.CurrentUnlockable!.CurrentProgress);

        // Midnight passes while the page of the finished quest is open, and that page must give
        // way to the new map by itself.
        player.StayUpPastMidnight();
        Assert.Equal((FreshMap, false), (Map, Reads("quest.done.title")));
    }

    [Fact]
    public void A_level_won_after_a_relaunch_is_celebrated_on_the_map_as_it_was_before()
    {
        using var player = WithQuest(levelsWon: 2);
        player.Press("hud.quest");
        player.PlayLevel(3);
        player.Relaunch();

        player.WinLevel();
        // Right after the win the third level is v, but the fourth is still locked because its
        // unlocking has yet to play. The piece at index 1 is gone, as its level was won earlier.
        // Until the celebration is over there is no close button.
        Assert.Equal("vvv--+---+-", Map);
        Assert.Null(FindWidget("close"));

        // Five seconds let the celebration finish. Its sound must then have been played exactly
        // once.
        player.App.Run(5);
        Assert.Equal("vvv*-+---+-", Map);
        Assert.Single(player.App.Host.Sounds, voice => voice.Sound.Name.Contains("next_level_unlocked"));
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_celebration_leaves_the_map_sound_with_one_glow()
    {
        using var player = WithQuest();
        player.Press("hud.quest");
        player.PlayLevel(1);
        player.WinLevel();
        // Stops while the celebration is still running, so that leaving interrupts it.
        player.App.Run(3.8);
        player.Press("quest.backToQuickGame");
        player.SitDown().App.Run(3);
        // Counted at the table after everything has settled. Each visit may add one tween, the
        // glow of the current level; a glow left over from the visit before would make it two.
        var tweens = Tweens.Count;

        for (var visit = 0; visit < 3; visit++)
        {
            player.Press("hud.quest");

            // Until the pressed button has sprung back.
            player.App.Run(0.2);
            Assert.Equal(("v*+---+---+-", tweens + 1), (Map, Tweens.Count));
            player.App.PressKey(Key.Escape);
        }

        Assert.False(IsShown<UIDailyChallenagesWindow>());
    }

    [Fact]
    public void A_lost_level_is_retried_through_a_rewarded_ad_and_only_if_that_is_watched()
    {
        // The board is one tap from a dead end: playing AC loses the level and counts as an
        // attempt, and from then on starting it takes an ad.
        using var player = BeforeDailyDeadEnd();
        player.Click("AC");
        player.Await<UIDailyFailedPopup>();
        player.App.SavePictures("quest/failed");
        Assert.Equal(1, Quest.Levels[0].attempt);

        player.Press("ui.backToMap");

        // Left with three or four seconds to go, by the key or by the button: nothing starts, and the toast says why.
        foreach (var leave in (Action[])[() => player.App.PressKey(Key.Escape), () => player.Press("ads.leaveEarly")])
        {
            player.PressLevel(1);
            player.App.Run(1.5);
            leave();
            player.Await<DailyQuestConectionPopup>();
            Assert.True(Reads("ui.connectionPopUp.NoAd"));
            // Five seconds outlast the rest of the ad, so a reward paid after leaving would show
            // up as a started game.
            player.App.Run(5);
            Assert.Equal((false, true), (Game.IsPlaying, IsShown<UIDailyChallenagesWindow>()));
        }

        player.PressLevel(1);
        player.WatchRewardedAd();
        player.SitDown();
        Assert.Equal((true, Quest.Levels[0].seedDraw1), (Game.IsPlaying, Game.Seed));
    }

    [Fact]
    public void A_hint_that_finds_no_move_opens_the_daily_games_own_popup()
    {
        using var player = BeforeDailyDeadEnd();

        // Called directly, since only the choice between the two popups matters here and the board
        // need not be blocked.
        HintManager.NoMoreMoves();

        Assert.Equal((true, false), (IsShown<UIDailyFailedPopup>(), IsShown<UIFailedPopup>()));
    }

    [Fact]
    public void A_restart_costs_an_ad_and_keeps_the_levels_draw_mode()
    {
        using var player = WithQuest();
        // The level takes its draw mode from this setting when it starts. The setting goes back to
        // draw one during play, so a restart that read it again would deal seedDraw1 and fail
        // below.
        SharedRecords.ApplicationSettings.SetGameMode(GameModes.QUICK_DRAW3);
        player.Press("hud.quest");
        player.PlayLevel(1);
        // Makes a move, so that zero moves after the restart prove a new deal.
        player.ClickStock();
        SharedRecords.ApplicationSettings.SetGameMode(GameModes.QUICK_DRAW1);

        player.Press("hud.restart");
        player.Await<UIDailyRetryPopup>();
        player.App.SavePictures("quest/restart");
        player.Press("quest.retry.restart");
        player.WatchRewardedAd();
        player.SitDown();

        Assert.IsType<BoardModifiedDraw3>(Model);
        Assert.Equal((GameModes.DAILY_DRAW3, Quest.Levels[0].seedDraw3, 0), (Game.GameMode, Game.Seed, Game.Moves));
        Assert.Equal(1, Quest.Levels[0].attempt);
    }

    /// <summary>
    /// Each row pairs a cause with the end of the toast's text key: no network gives NoConnection,
    /// an ad that is not filled gives NoAd.
    /// </summary>
    [Theory]
    [InlineData("""{"network": {"reachability": "none"}}""", "NoConnection")]
    [InlineData("""{"ads": {"rewarded": {"answer": "noFill"}}}""", "NoAd")]
    public void A_surrendered_level_says_why_it_cannot_be_retried(string settings, string reason)
    {
        using var player = WithQuest(
            prepare: () => File.WriteAllText(Path.Combine(App.Host.DataFolder, "settings.json"), settings));
        player.Press("hud.quest");
        player.PlayLevel(1);
        player.Press("hud.quest");
        // Going back to the quick game gives the level up and counts as an attempt. The level now
        // needs an ad, which the settings withhold.
        player.Press("quest.backToQuickGame");
        player.SitDown();
        Assert.Equal((false, 1), (Game.IsDaily, Quest.Levels[0].attempt));

        player.Press("hud.quest");
        Pictures.InEachLanguage(language =>
        {
            player.PressLevel(1);
            player.Await<DailyQuestConectionPopup>();
            Assert.True(Reads($"ui.connectionPopUp.{reason}"));
            player.App.SaveAtEverySize($"quest/toast-{reason}-{language}");
        });

        // The toast closes by itself within this time, and no daily game may have started behind
        // it.
        player.App.Run(2.5);
        Assert.Equal((false, false), (IsShown<DailyQuestConectionPopup>(), Game.IsDaily));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Midnight_ends_the_level_being_played_and_leads_to_the_new_quest(bool whileClosed)
    {
        using var player = WithQuest(levelsWon: 3);
        player.Press("hud.quest");
        player.PlayLevel(4);
        if (whileClosed)
        {
            // The clock moves only while the app is closed, so the change of day has to be noticed
            // at launch.
            player.App.Quit();
            player.App.Host.Clock.Advance(TimeSpan.FromDays(1));
            player.App.Launch();
        }
        else
        {
            // Opens the restart popup first, so that midnight arrives while another popup is
            // showing.
            player.Press("hud.restart");
            player.StayUpPastMidnight();
        }

        player.Await<UIDailyEndedPopup>(seconds: 2);
        AssertViewMatchesModel();
        if (!whileClosed)
            player.App.SavePictures("quest/ended");
        player.Press("quest.ended.open");
        Assert.Equal(FreshMap, Map);
        player.PlayLevel(1);
        Assert.Equal((true, Quest.Levels[0].seedDraw1), (Game.IsPlaying, Game.Seed));
    }

    /// <summary>
    /// A completed game can be finished automatically but has not ended yet. Opening and closing
    /// the map must leave it in that state, or the auto-complete would never reach the end.
    /// </summary>
    [Fact]
    public void A_look_at_the_map_leaves_a_completed_game_to_be_finished()
    {
        using var player = AtListedDeal(prepare: () => SaveQuest(levelsWon: 0));
        player.PlayUntilCompleted();

        player.Press("hud.quest");
        player.Press("Header/close");
        player.App.Run(1);
        player.StartAutoComplete();

        player.App.RunUntil(() => Game.IsGameEnded);
    }

    [Fact]
    public void A_retry_after_midnight_ends_the_level_instead()
    {
        using var player = BeforeDailyDeadEnd();
        player.Click("AC");
        // Midnight falls while the popup of the lost level is open. Its retry button still leads
        // to an ad, but the level belongs to a day gone by.
        player.StayUpPastMidnight();

        player.Press("quest.failed.retry");
        player.WatchRewardedAd();

        player.Await<UIDailyEndedPopup>();
        // The same loss counts 1 on its own day, so 0 shows that these are already the levels of
        // the new quest.
        Assert.Equal(0, Quest.Levels[0].attempt);
    }

    [Fact]
    public void A_summary_left_open_past_midnight_leads_to_a_fresh_map()
    {
        using var player = WithQuest();
        player.Press("hud.quest");
        player.PlayLevel(1);
        player.Win();
        player.StayUpPastMidnight();

        player.Press("winScreen.continue");

        Assert.Equal(FreshMap, Map);
        Assert.Contains("Levels is still not completed.", player.App.LogLines);
    }

    [Fact]
    public void A_won_level_played_again_pays_nothing_and_traps_nobody_in_the_puzzle()
    {
        using var player = WithQuest(levelsWon: 1);
        player.Press("hud.quest");
        player.PlayLevel(2);
        Quest.NoticeGameWonBySeed(Game.Seed); // As after a crash, when the quest was saved and the game was not.
        // After the notice above, index 2 is the current level. With a piece on it, a payout that
        // looked at the current level and not at the one played would show up as one piece.
        Quest.Levels[2].hasPuzzle = true;

        player.WinLevel();
        player.App.RunUntil(() => Map.Contains('*'));

        // Indices 0 and 1 are won, so the current level is 2; a win counted twice would make it 3.
        Assert.Equal((0, 2), (Profile.Puzzles, Quest.CurrentLevel));
    }

    /// <summary>
    /// Six levels come besides the hard ones: 6 + 1 = 7 with two pieces, 6 + 9 = 15 with three.
    /// </summary>
    [Theory]
    [InlineData(1, "*-+---+--")]
    [InlineData(9, "*-+---+---+-------")]
    public void The_map_fits_a_quest_of_another_length(int hardLevels, string expected)
    {
        using var player = WithQuest();
        player.Press("hud.quest");
        Configuration.DailyQuests.ApplyJson($$"""{"hardLevelsCount": {{hardLevels}}}""");

        // The length changes while the map is open, and the quest of the next day is the one that
        // takes it up.
        player.StayUpPastMidnight();

        Assert.Equal(expected, Map);
        Assert.All(Quest.Levels, level => Assert.NotNull(FindWidget($"Level {level.index + 1}/Button")));
        player.App.SavePicture($"quest/map-of-{Quest.Levels.Count}");
    }

    [Fact]
    public void The_countdown_stands_on_the_quest_button_where_its_padlock_was_in_either_hand_and_language()
    {
        using var player = WithQuest();
        var quest = Scenes.Find<DailyQuestHUDButton>()!;
        // These two are held across all sizes, but their rectangles are read again after each
        // resize, since the layout moves them.
        var (badge, padlock) = ((UiObject)quest.timer.Owner, (UiObject)quest.locker);
        foreach (var language in new[] { "en-us", "de", "es" })
        {
            TranslationManager.CurrentLanguage = language;
            foreach (var leftHanded in new[] { false, true })
            {
                SharedRecords.ApplicationSettings.SetLeftHandedMode(leftHanded);
                var hand = leftHanded ? "-left-handed" : "";
                player.App.Resize(540, 960);
                player.Wait();
                var portrait = (Badge: badge.ScreenRect, Button: FindWidget("hud.quest")!.Ui.ScreenRect);
                Assert.Equal(portrait.Button.Center.X, portrait.Badge.Center.X, tolerance: 1);
                player.App.SavePicture($"quest/toolbar-{language}-540x960{hand}");

                foreach (var (width, height) in new[] { (1920, 1080), (1600, 800), (1280, 1024), (1100, 1000) })
                {
                    player.App.Resize(width, height);
                    player.Wait();
                    player.App.SavePicture($"quest/toolbar-{language}-{width}x{height}{hand}");
                    var (button, where) = (FindWidget("hud.quest")!.Ui.ScreenRect, $"{language} {width}x{height}{hand}");
                    // A union equal to the button means that the countdown lies wholly inside it.
                    Assert.True(button.Union(badge.ScreenRect) == button, $"In {where} the countdown leaves its button.");
                    Assert.True(
                        badge.ScreenRect.Contains(padlock.ScreenRect.Center),
                        $"In {where} the countdown is not where the padlock was.");
                }
            }
        }
    }

    /// <summary>
    /// A level gets a sign only if exactly one of its three marks is active and, for the lock and
    /// the star, fully opaque. Anything in the middle of a fade reads as ?, so a comparison with
    /// Map also fails while an animation runs.
    /// </summary>
    private static string Sign(UIDailyLevel level) =>
        (level.completedGroup.Owner.IsActive, level.lockTransform.Owner.IsActive, level.glow.Owner.IsActive) switch
        {
            (true, false, false) => "v",
            (false, true, false) when level.lockTransform.Color.A == 1 => "-",
            (false, false, true) when level.text.Color.A == 1 => "*",
            _ => "?",
        };
}
