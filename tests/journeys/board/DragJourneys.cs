/*
 * Plays drags, taps, throws and hints on a live board and checks both the model and what is shown.
 * Most tests start from the same seven columns, where the run 9H 8S 7D may go onto either black
 * ten. The player's own actions are mixed with raw pointer input where a test must act before the
 * cards have settled. A last test plays at random and looks for any disagreement between view and
 * model.
 */
using static PlaceModified;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class DragJourneys
{
    /// <summary>
    /// Cards in parentheses lie face down and the others face up, each column listed from its
    /// bottom card to its top one. The sixth is empty.
    /// </summary>
    private static string[] Columns => ["(2S) 9H 8S 7D", "(3S) 10C", "(4S) AH", "(5S) 2H", "(6S) 10S", "", "(7S) KD"];

    private static Vector2 BareTable => new(270, 200);

    [Fact]
    public void A_run_returns_from_bare_table_and_lands_whole_on_a_column()
    {
        using var player = AtBoard(Columns);

        player.Drag("9H", BareTable);
        // Looking at 7D, the last card of the run, shows that the whole run came back and not just
        // the card that was held.
        Assert.Equal((PlacesIds.TABLEAU1, 0), (PlaceOf("7D"), Game.Moves));
        AssertViewMatchesModel();

        player.Drag("9H", PlacesIds.TABLEAU5);
        Assert.Equal((PlacesIds.TABLEAU5, 1), (PlaceOf("7D"), Game.Moves));
        AssertViewMatchesModel();
    }

    [Theory]
    [InlineData(1.4f, PlacesIds.TABLEAU5)]
    [InlineData(1.55f, PlacesIds.TABLEAU1)]
    public void A_drop_that_only_grazes_a_column_does_not_count(float unitsAside, PlacesIds expected)
    {
        using var player = AtBoard(Columns);
        // The offsets are in world units but the pointer moves in pixels. Between 1.4 and 1.55
        // units aside the drop stops counting.
        var pixelsPerUnit = Scenes.Find<GameplayCamera>()!.WorldToPixelAmount.X;

        player.Drag("9H", PointOn(PlacesIds.TABLEAU5) - new Vector2(unitsAside * pixelsPerUnit, 0));

        Assert.Equal(expected, PlaceOf("9H"));
    }

    [Fact]
    public void A_hidden_card_stays_put_and_a_slow_press_is_no_tap()
    {
        using var player = AtBoard(Columns);

        player.Drag("2S", PlacesIds.TABLEAU6);
        var point = PointOn("AH");
        player.App.Press(point);
        // Held this long, the press is no tap, so the ace stays in its column although a quick
        // click would send it to a foundation.
        player.App.Run(0.4);
        player.App.Release(point);
        player.Wait();

        Assert.Equal(0, Game.Moves);
        AssertViewMatchesModel();
    }

    [Fact]
    public void A_foundation_card_under_one_that_is_flying_in_is_refused()
    {
        using var player = AtBoard(Columns);
        player.Click("AH");

        player.App.Click(PointOn("2H"));
        // There is no wait after the click on 2H, so it is still in flight when the ace beneath
        // its landing place is clicked and dragged. Both must be refused, leaving the two moves
        // made so far.
        player.App.Click(PointOn("AH"));
        player.App.Drag(PointOn("AH"), BareTable, frames: 2);
        player.Wait();

        Assert.Equal((PlacesIds.FOUNDATION3, 2), (PlaceOf("AH"), Game.Moves));
        AssertViewMatchesModel();
    }

    [Fact]
    public void The_game_server_refuses_a_buried_foundation_card_as_out_of_reach()
    {
        using var player = AtBoard(Columns);
        player.Click("AH");
        player.Click("2H");
        var (server, ace) = (Scenes.Find<GameServer>()!, Cards.Value("AH"));

        // Calls the server directly, past the view's own input handling, so the refusal has to
        // come from the server's rules.
        server.OnTryPickCard(ace);
        server.OnTryQuickTap(ace);
        player.Wait();

        Assert.Equal((PlacesIds.FOUNDATION3, 2), (PlaceOf("AH"), Game.Moves));
        Assert.Equal((false, null), (server.CheckIfCanPutCard(ace, PlacesIds.TABLEAU2), server.GetPossiblePlaces(ace)));
        AssertViewMatchesModel();
    }

    [Fact]
    public void A_run_trails_the_pointer_alike_at_any_frame_rate()
    {
        var (at60, at144) = (TailLength(60), TailLength(144));

        Assert.InRange(at60, 0.1f, 1);
        Assert.InRange(at144 / at60, 0.95f, 1.05f);

        // Drags for half a second at 600 pixels a second whatever the frame rate, then measures
        // how far the last card of the run lags behind the first. Smoothing by a fixed share per
        // frame would make the lag differ between 60 and 144.
        static float TailLength(int framesPerSecond)
        {
            using var player = AtBoard(Columns);
            player.App.FramesPerSecond = framesPerSecond;
            var start = PointOn("9H");
            player.App.Press(start);
            for (var frame = 1; frame <= framesPerSecond / 2; frame++)
                player.App.MoveTo(start + new Vector2(600f * frame / framesPerSecond, 0));
            return CardView("9H").Owner.Position.X - CardView("7D").Owner.Position.X;
        }
    }

    [Theory]
    [InlineData(PlacesIds.TABLEAU2)]
    [InlineData(PlacesIds.TABLEAU5)]
    public void A_thrown_run_lands_on_the_nearer_column_that_takes_it(PlacesIds target)
    {
        using var player = AtBoard(Columns);
        // Stops 150 pixels from the target, so the card is thrown near the column and not dropped
        // on it.
        var near = PointOn(target) - new Vector2(0, 150);

        player.App.Press(PointOn("9H"));
        player.App.MoveTo(near);
        CardView("9H").OnInputThrow();
        player.App.Release(near);
        player.App.Run(1);

        Assert.Equal(target, PlaceOf("7D"));
        AssertViewMatchesModel();
    }

    [Fact]
    public void A_hint_lights_the_run_and_its_target_until_the_player_acts()
    {
        using var player = AtBoard(Columns);

        player.AskForHint();
        // 10C is the target and the other three are the run that would move there.
        Assert.Equal(["10C", "7D", "8S", "9H"], GlowingCards);
        player.App.SavePicture("board/hint");

        player.ClickStock();
        Assert.Empty(GlowingCards);
    }

    [Fact]
    public void A_hint_may_take_a_card_back_from_a_foundation()
    {
        // All cards but these ten go face down, the first 21 under 7H and the rest under 9D.
        // Neither red card can move onto the other or onto the spades' foundation, so bringing 8S
        // back onto 9D, where it can take 7H, is the way on.
        string[] hidden = [.. Enumerable.Range(0, BoardModified.CARDS_COUNT).Select(Cards.Name)
            .Except(["7H", "9D", "AS", "2S", "3S", "4S", "5S", "6S", "7S", "8S"])];
        using var player = AtBoard(
            [$"({string.Join(' ', hidden[..21])}) 7H", $"({string.Join(' ', hidden[21..])}) 9D"],
            foundations: ["AS 2S 3S 4S 5S 6S 7S 8S"]);

        player.AskForHint();
        Assert.Equal(["8S", "9D"], GlowingCards);
    }

    [Theory]
    [InlineData(GameModes.QUICK_DRAW1)]
    [InlineData(GameModes.QUICK_DRAW3)]
    public void Frantic_play_never_loses_a_card(int mode)
    {
        using var player = AtListedDeal(mode);
        // A fixed seed makes every run play the same actions, so a failure can be repeated.
        var random = new Random(mode);
        for (var action = 1; action <= 1500 && Game.IsPlaying; action++)
        {
            var card = Cards.Name(random.Next(BoardModified.CARDS_COUNT));
            // Of twelve equal chances, undo and hint get one each, the stock two, a tap on a card
            // five and a drag three.
            switch (random.Next(12))
            {
                case 0: Bus.Dispatch<MovesManager.OnUndoMove>(); break;
                case 1: Bus.Dispatch<HintManager.OnShowHint>(); break;
                case < 4: player.App.Click(PointOn(PlacesIds.DECK)); break;
                case < 9: player.App.Click(PointOn(card)); break;
                default: player.App.Drag(PointOn(card), PointOn((PlacesIds)random.Next(1, 13)), frames: 2); break;
            }

            // Zero to three frames pass between actions, so many of them fall while cards are
            // still moving.
            player.App.Step(random.Next(4));
            if (action % 25 != 0)
                continue;

            // Every 25th action lets the board come to rest first, as view and model can only be
            // compared then. The current card, if there is one, must also be free to pull.
            player.Wait();
            AssertViewMatchesModel();
            Assert.True(CurrentCard is null || Model.TryPullCard(Cards.Value(CurrentCard)));
        }

        // Guards against a run in which nearly everything was refused and the checks proved
        // little.
        Assert.True(Game.Moves > 20);
    }
}
