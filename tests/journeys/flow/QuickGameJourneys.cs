/*
 * Plays quick games in the running application and checks what the records say after a game is
 * started, won, left, lost or restarted. A test seats a Player at a deal, sends messages over the
 * Bus and then reads the shared records. Request is the step between two games: it returns only
 * when the old board is gone and the player sits at the next.
 */
namespace Solitaire.Journeys;

public sealed class QuickGameJourneys
{
    private static GameSettings Game => SharedRecords.GameSettings;
    private static PlayerProfile Profile => SharedRecords.PlayerProfile;
    /// <summary>
    /// This reads the draw-one meter even after the mode has changed, so a result of 1 shows that
    /// the game left behind was booked under its own mode.
    /// </summary>
    private static int Results => SharedRecords.Draw1DifficultyController.CurrentMeter.RecordedPlays;

    [Fact]
    public void A_fresh_install_deals_an_easy_game_whose_clock_obeys_the_last_message()
    {
        using var player = new Player().SitDown();
        Assert.Equal((0, 12 / 255f, 1), (Game.GameMode, Game.Difficulty, Profile.GamesPlayed));

        // Two pauses are followed by one resume. Of the two seconds run, only the second may
        // count, so pauses must not add up.
        var before = Game.GameTime;
        Bus.Dispatch<GameplayManager.PauseGame>();
        Bus.Dispatch<GameplayManager.PauseGame>();
        player.App.Run(1);
        Bus.Dispatch<GameplayManager.ResumeGame>();
        player.App.Run(1);

        Assert.Equal(1, Game.GameTime - before, tolerance: 0.01);
    }

    [Fact]
    public void A_win_counts_once_even_when_the_player_quits_before_the_last_cards_move()
    {
        using var player = Player.AtListedDeal();
        player.PlayUntilCompleted();
        // The relaunch comes between completing the board and collecting the cards, so the win has
        // to survive being loaded from the saved game.
        player.Relaunch();
        player.StartAutoComplete();
        player.App.RunUntil(() => Game.IsGameEnded);
        // Has to be read before the request, because the next game starts with Moves at 0.
        var moves = Game.Moves;

        Request<GameplayManager.StartNewGame>(player);

        Assert.Equal((1, 1, moves, 1), (Profile.GamesWon, Profile.CurrentStreak, Profile.TotalMoves, Results));
        Assert.True(Game is { IsPlaying: true, Moves: 0 });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_left_or_lost_counts_as_one_loss_and_the_next_has_the_selected_mode(bool isLostFirst)
    {
        using var player = Player.AtDeal();
        // A streak above zero makes the reset visible.
        Profile.CurrentStreak = 4;
        SharedRecords.ApplicationSettings.SetGameMode(GameModes.QUICK_DRAW3);
        if (isLostFirst)
            Scenes.Find<PersistantObjectsSaver>()!.ForceLose();

        // After ForceLose the loss is already booked, and leaving that game must not book a second
        // one: Results is 1 in both cases.
        Request<GameplayManager.StartNewGame>(player);

        Assert.Equal((0, 1, true), (Profile.CurrentStreak, Results, Game.IsDraw3));
        Assert.IsType<BoardModifiedDraw3>(Player.Model);
    }

    [Fact]
    public void A_restart_deals_the_same_seed_in_its_own_mode_with_the_counters_at_zero()
    {
        using var player = Player.AtDeal(seed: 1);
        player.ClickStock();
        player.Click("AC");
        // The selected mode now differs from that of the game under way, and the restart has to
        // keep to the latter.
        SharedRecords.ApplicationSettings.SetGameMode(GameModes.QUICK_DRAW3);

        Request<GameplayManager.RestartGame>(player);

        Assert.Equal((1, false, 0, 0, 1), (Game.Seed, Game.IsDraw3, Game.Moves, Game.Score, Results));
        Assert.Equal(PlaceModified.PlacesIds.DECK, Player.PlaceOf("AC"));
    }

    [Fact]
    public void A_started_game_without_a_seed_is_replaced()
    {
        using var player = Player.AtDeal(seed: GameSettingsData.NO_SEED);

        Assert.Contains("Seed were set as -1. Generating new seed.", player.App.LogLines);
        Assert.NotEqual(GameSettingsData.NO_SEED, Game.Seed);
    }

    private static void Request<TMessage>(Player player) where TMessage : new()
    {
        // Player.Model gives the new board once it is there, so the old one is held here to wait
        // for its end. Without that wait, SitDown could settle at the board that is about to go.
        var oldBoard = Player.Model;
        Bus.Dispatch<TMessage>();
        player.App.RunUntil(() => oldBoard.IsDestroyed);
        player.SitDown();
    }
}
