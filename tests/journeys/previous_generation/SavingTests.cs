/*
 * Checks what the older game's preferences preserve: the deal, its moves, clock, score and stake,
 * through relaunches, damaged values, older encodings and games under other keys. A test brings a
 * PreviousGame to a known board, by dealing or by Lay, and may overwrite a stored value before
 * launching again. It then compares the Board text and the scores with those noted earlier.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Ziduridi;
using Ziduridi.Scoring;

namespace Solitaire.Journeys.PreviousGeneration;

public class SavingTests
{
    [Fact]
    public void A_beginner_gets_the_tutorial_deals_and_then_the_listed_ones()
    {
        using var game = new PreviousGame();
        game.Click("previous.skill.beginner");
        // Three new games after the first deal make at least four logged shuffles: three tutorial
        // seeds in a fixed order, then one from the draw-one list.
        for (var deal = 0; deal < 3; deal++)
        {
            game.TapStock();
            game.Click("previous.tool.new_game");
            game.Click("previous.new_game.deal");
        }

        // The prefix is 19 characters long, so the slice leaves just the seed.
        var seeds = game.App.LogLines.Where(line => line.StartsWith("Shuffle with seed: "))
            .Select(line => line[19..]).ToList();
        Assert.Equal(["235861", "19039", "52944"], seeds[..3]);
        Assert.Contains(seeds[3], File.ReadLines(Repository.PathTo("content/seeds/draw1.txt")));
    }

    // Histories of earlier builds do not say what a move did to the score; their undo takes back what it is worth.
    [Theory, InlineData(false), InlineData(true)]
    public void A_move_survives_a_relaunch_with_its_time_and_score_and_is_undone(bool isOfAnEarlierBuild)
    {
        using var game = PreviousGame.Dealt();
        // The five lies face down under the ace, so tapping the ace home also turns a card, and
        // undo has to hide it again.
        game.Lay("T1: 5C | AH; T2: 9S");
        var before = game.Board;
        game.Tap(game.Card("AH"));
        game.App.Run(3);
        var after = game.Board;
        // Card 39 is the ace of hearts (3 * 13 + 0), it left column 1, and flip records that the
        // five was turned.
        Assert.Equal(
            """{"Items":[{"cardValueAndFlip":-1000,"cardValue":39,"flip":true,"to":9,"from":1,"points":15}]}""",
            Preferences.GetString("GameHistory"));
        // The same move without its points, written before the relaunch so that the launch reads
        // it. Undo must still bring the score from 15 to 0.
        if (isOfAnEarlierBuild)
        {
            Preferences.SetString(
                "GameHistory", """{"Items":[{"cardValueAndFlip":-1000,"cardValue":39,"flip":true,"to":9,"from":1}]}""");
        }

        game.Relaunch();
        Assert.Equal((after, 15, 3), (game.Board, ScoringController.Scores, (int)game.Manager.GameTime));

        game.Click("previous.tool.undo");
        Assert.Equal((before, 0), (game.Board, ScoringController.Scores));
    }

    // A deal's stake is paid once: until its first move, every launch brings back the same cards and the same bank.
    [Theory]
    [InlineData(Settings.ScoringOption.STANDARD, false)]
    [InlineData(Settings.ScoringOption.VEGAS, false)]
    [InlineData(Settings.ScoringOption.VEGAS_CUMULATIVE, false)]
    [InlineData(Settings.ScoringOption.VEGAS_CUMULATIVE, true)]
    public void A_deal_keeps_its_cards_and_its_stake_across_launches_until_it_is_played(
        Settings.ScoringOption option, bool isLeftDuringTheDeal)
    {
        using var game = PreviousGame.Dealt(("Scoring", (int)option));
        // Leaves the game half a second into a new deal, while it is still being dealt.
        if (isLeftDuringTheDeal)
        {
            game.Manager.Restart();
            game.App.Run(0.5);
        }

        var dealt = Deal();
        // There is no settled board to note in the middle of a deal, so the first relaunch
        // supplies it and the second must match.
        var board = isLeftDuringTheDeal ? null : game.Board;
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            board ??= game.Board;
            // A stake charged again would show in the bank, and a fresh deal in the seed or the
            // shuffle count.
            Assert.Equal((dealt, board), (Deal(), game.Board));
        }

        (int Seed, int Bank, int Shuffles) Deal() => (Preferences.GetInt("GameSeed"), ScoringController.Scores,
            game.App.LogLines.Count(line => line.StartsWith("Shuffle with seed: ")));
    }

    /// <summary>
    /// The cases cover broken JSON, a changed pile id, a card that lies twice (card 3 is already in
    /// some pile), a missing field, a history without its list and a move to place 40.
    /// </summary>
    [Theory]
    [InlineData("GameState", "", "{")]
    [InlineData("GameState", "\"id\":8", "\"id\":7")]
    [InlineData("GameState", "\"cardsUp\":[]", "\"cardsUp\":[3]")]
    [InlineData("GameState", "\"cardsDown\"", "\"other\"")]
    [InlineData("GameHistory", "Items", "Other")]
    [InlineData("GameHistory", "\"to\":0", "\"to\":40")]
    public void A_damaged_save_is_dealt_afresh_from_its_seed(string key, string part, string damage)
    {
        using var game = PreviousGame.Dealt();
        var dealt = game.Board;
        // One move makes the save differ from the deal. The original board with a move count of 0
        // then proves that the save was dropped, not restored.
        game.TapStock();
        Preferences.SetString(key, part == "" ? damage : Preferences.GetString(key).Replace(part, damage));

        game.Relaunch();

        Assert.Equal((dealt, 0, 0), (game.Board, game.Manager.MovesCount, Statistics.TotalStarts));
    }

    [Fact]
    public void A_history_in_the_older_encoding_is_undone_with_its_flip()
    {
        using var game = PreviousGame.Dealt();
        game.Lay("T1: 5C; T2: 9S 8H");
        // The card is 46, the eight of hearts (3 * 13 + 7), and the minus sign carries the flip.
        // The entry says that it went from column 1 to column 2 and turned the five.
        Preferences.SetString("GameHistory", """{"Items":[{"cardValueAndFlip":-46,"to":2,"from":1}]}""");
        game.Relaunch();

        game.Click("previous.tool.undo");

        Assert.Equal([game.Card("5C"), game.Card("8H")], game.Manager.transitionPlaces[0].Cards);
        Assert.False(game.Card("5C").FaceUp);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_game_under_other_keys_leaves_the_regular_one_as_it_was(bool isLeftDuringItsDeal)
    {
        using var game = PreviousGame.Dealt(("Scoring", (int)Settings.ScoringOption.VEGAS));
        // Leaves two kings and a queen out of the foundations. The queen's move turns the king of
        // spades, and the tap draws the only stock card, so score, board and pass count all have
        // something to lose.
        game.Lay("T1: KS | QH; S: KH |", restInFoundations: true);
        game.Drag(game.Card("QH"), game.Manager.finishPlaces[3]);
        game.TapStock();
        var regular = State();

        UseKeys("other_");
        // The other game starts only after the keys are switched, as the manager saves under
        // whichever keys it holds.
        game.Manager.StartGame(seed: 7, difficulty: 0, gameEndHandler: _ => { }, isRestart: false);
        game.App.Run(0.5);
        if (!isLeftDuringItsDeal)
        {
            game.Settle();
            game.TapStock();
            game.Manager.AbandonGame();
        }

        UseKeys("");
        game.Manager.StartGame(game.Manager.HasSavedGame, changeSeed: true, gameEndHandler: null);
        game.App.Run(4);
        // The game time is compared exactly, so neither the other game nor the four seconds after
        // the return may add to it.
        Assert.Equal(regular, State());

        (string, float, int, int) State() =>
            (game.Board, game.Manager.GameTime, ScoringController.Scores, game.Stock.PassCount);

        // The prefix and the three keys must change together, or one game would write part of its
        // state over the other's.
        void UseKeys(string prefix)
        {
            game.Manager.KeyPrefix = prefix;
            game.Manager.GameSeedKey = PlayerPrefKey.Named($"{prefix}GameSeed");
            game.Manager.GameStateKey = PlayerPrefKey.Named($"{prefix}GameState");
            game.Manager.GameHistoryKey = PlayerPrefKey.Named($"{prefix}GameHistory");
        }
    }

    [Fact]
    public void A_seeded_start_replaces_a_deal_under_way()
    {
        using var game = PreviousGame.Dealt();
        game.Manager.StartGame(seed: 7, difficulty: 0, gameEndHandler: null, isRestart: false);
        game.Settle();
        var expected = game.Board;

        // Begins another deal and interrupts it after 0.6 seconds with the seeded start, whose
        // cards must come out as they did from a settled table.
        game.Manager.Restart();
        game.App.Run(0.6);
        game.Manager.StartGame(seed: 7, difficulty: 0, gameEndHandler: null, isRestart: false);
        game.App.Run(4);

        Assert.Equal(expected, game.Board);
    }
}
