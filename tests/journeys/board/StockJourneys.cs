/*
 * Plays the stock and the waste in draw-one and draw-three games: drawing, stepping back, undo,
 * starting over, saving and the verdict that no move is left. Most tests tap through the player
 * and compare CurrentCard, WasteCards and Game.Moves, and AssertViewMatchesModel then holds the
 * picture against the model. Drawn cards still belong to the DECK place in the model, while the
 * view shows them on the waste. Tests of saved games quit or relaunch the app, so what they
 * compare has to be read before that. Piles builds boards whose stock holds just the cards a test
 * names.
 */
using static PlaceModified;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class StockJourneys
{
    [Fact]
    public void A_drawn_ace_goes_home_on_a_click_and_comes_back_on_undo()
    {
        using var player = AtDeal();

        player.ClickStock();
        Assert.Equal("AC", CurrentCard);
        player.Click("AC");
        Assert.Equal((PlacesIds.FOUNDATION4, null), (PlaceOf("AC"), CurrentCard));
        player.Undo();

        // The draw, the ace's way home and the undo each count as a move in a draw-one game, which
        // makes three.
        Assert.Equal(("AC", 3), (CurrentCard, Game.Moves));
        AssertViewMatchesModel();
    }

    [Fact]
    public void Undo_after_further_draws_turns_the_stock_round_to_the_card()
    {
        using var player = AtDeal();
        player.ClickStock();
        player.Click("AC");
        player.ClickStock(5);

        // A single undo takes back the ace's move although five draws came after it, so it has to
        // turn the stock back to where the ace was drawn.
        player.Undo();

        Assert.Equal("AC", CurrentCard);
        AssertViewMatchesModel();
    }

    [Fact]
    public void A_waste_card_that_shows_for_a_moment_takes_no_click()
    {
        using var player = AtDeal();
        player.ClickStock();
        var point = PointOn("AC");

        player.App.Click(PointOn(PlacesIds.DECK));
        // Makes sure that the ace really is what the pointer would hit at this moment. Without it
        // the test could pass by clicking on something else.
        Assert.Same(CardView("AC").Owner, Pointer.HitTest(point));
        var onSurface = Vector2.Transform(point, Display.ToSurface);
        // Both events go straight to the host, in surface coordinates, so that the click falls in
        // the moment after the draw. The ace staying with DECK shows that it was not played.
        player.App.Send(new HostEvent.PointerPressed(onSurface), new HostEvent.PointerReleased(onSurface));

        Assert.Equal(PlacesIds.DECK, PlaceOf("AC"));
    }

    [Fact]
    public void The_previous_card_control_steps_back_round_the_stock_while_its_setting_is_on()
    {
        using var player = AtDeal();
        var control = Camera.Main!.WorldToScreen(Scenes.Find<BoardButton>()!.Owner.Position);
        // Read before anything is drawn, while the end of the stock is the card that a step back
        // from the start should bring up.
        var last = Cards.Name(Stock.Cards[^1].CardValue);
        player.ClickStock(2);

        // From the second card back to the first, then to none drawn, then round to the stock's
        // last card. Two draws and three steps make the five moves below; the click with the
        // setting off adds none.
        foreach (var expected in new[] { "AC", null, last })
        {
            player.Click(control);
            Assert.Equal(expected, CurrentCard);
            AssertViewMatchesModel();
        }

        SharedRecords.ApplicationSettings.SetDeckFlipping(false);
        player.Click(control);
        Assert.Equal((last, 5), (CurrentCard, Game.Moves));
    }

    [Fact]
    public void Taps_on_a_draw_one_stock_with_no_card_left_change_nothing_and_are_no_moves()
    {
        // The piles take up all the cards, so the stock is empty from the start.
        using var player = AtBoard(Piles(NothingToPlay));
        var control = Camera.Main!.WorldToScreen(Scenes.Find<BoardButton>()!.Owner.Position);

        player.ClickStock(2);
        player.Click(control);

        Assert.Equal((null, 0), (CurrentCard, Game.Moves));
        AssertViewMatchesModel();
    }

    [Theory]
    [InlineData(GameModes.QUICK_DRAW1, 4)]
    [InlineData(GameModes.QUICK_DRAW3, 2)]
    public void A_relaunch_brings_the_stock_back_as_it_was_left(int mode, int taps)
    {
        using var player = AtDeal(mode);
        player.ClickStock(taps);
        var left = Shown();

        player.Relaunch();

        Assert.Equal(left, Shown());
        AssertViewMatchesModel();

        static string Shown() => $"{CurrentCard} over {string.Join(' ', WasteCards)} after {Game.Moves} moves";
    }

    [Fact]
    public void A_game_saved_without_its_stock_comes_back_as_before_with_nothing_drawn()
    {
        // Saved by an earlier version after two taps on a draw-three stock, which its files do not keep.
        var saves = Repository.PathTo("tests/journeys/board/fixtures/draw_three_turned_twice");
        using var player = new Player(() => CopyFolder(saves, Path.Combine(App.DataFolder, "saves"))).SitDown();

        // The waste and the current card are joined into one string, which is empty only if
        // neither shows a card.
        Assert.Equal(("", 0, 0), (string.Join(' ', WasteCards) + CurrentCard, Model.TurnedCards, Game.Moves));
        Assert.Equal(24, Model.GetPlace(PlacesIds.DECK)!.CardsCount);
        AssertViewMatchesModel();
        Assert.DoesNotContain(player.App.Host.Log, entry => entry.Level != LogLevel.Info);

        player.ClickStock();
        // One tap turns three cards and the third becomes current, hence index 2.
        var third = Model.GetPlace(PlacesIds.DECK)!.Cards![2].CardValue;
        Assert.Equal((3, CurrentCard), (Model.TurnedCards, Cards.Name(third)));

        static void CopyFolder(string from, string to)
        {
            Directory.CreateDirectory(to);
            foreach (var file in Directory.GetFiles(from))
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }

    [Theory]
    [InlineData("another game")]
    [InlineData("a card off the stock")]
    [InlineData("more turned than the stock holds")]
    public void A_saved_stock_that_does_not_fit_the_game_is_laid_out_unturned(string damage)
    {
        using var player = AtDeal(GameModes.QUICK_DRAW3);
        player.ClickStock(2);
        var offTheStock = Model.GetPlace(PlacesIds.TABLEAU1)!.LastCard.CardValue;
        player.App.Quit();
        // The state is loaded and changed while the app is down, between Quit and Launch, so the
        // next launch reads the damaged one. Each case breaks one thing: the game's id, a current
        // card that lies in a column, or 25 turned cards where the stock has 24.
        var saved = SaveData.Load<StockState>(StockState.SAVE_KEY)!;
        switch (damage)
        {
            case "another game": saved.gameId = Guid.NewGuid().ToString(); break;
            case "a card off the stock": saved.currentCard = offTheStock; break;
            case "more turned than the stock holds": saved.turnedCards = 25; break;
        }

        SaveData.Save(saved, StockState.SAVE_KEY);
        player.App.Launch();
        player.SitDown();

        Assert.Equal(("", 0), (string.Join(' ', WasteCards) + CurrentCard, Model.TurnedCards));
        AssertViewMatchesModel();
        Assert.Contains("The saved stock does not fit the board, so it is laid out unturned.", player.App.LogLines);
    }

    [Fact]
    public void A_fresh_deal_beside_the_saved_stock_of_the_game_before_lays_it_out_without_a_word()
    {
        using var player = AtDeal(GameModes.QUICK_DRAW3);
        player.ClickStock(2);
        player.App.Quit();
        // Here the game's settings are replaced and the stock's state stays as it was, so their
        // ids differ as in "another game" above. But these settings say that the game has ended,
        // and then the leftover stock must not be mentioned in the log.
        var next = new GameSettingsData(GameModes.QUICK_DRAW3, seed: 2) { hasStarted = true, isEnded = true };
        next.gameId = Guid.NewGuid().ToString();
        SaveData.Save(next, "GameSettings");

        player.App.Launch();
        player.SitDown();

        Assert.Equal(("", 0), (string.Join(' ', WasteCards) + CurrentCard, Model.TurnedCards));
        Assert.DoesNotContain(player.App.Host.Log, entry => entry.Line.Contains("saved stock"));
    }

    [Fact]
    public void The_ninth_click_recycles_a_draw_three_stock_and_none_is_a_move()
    {
        using var player = AtDeal(GameModes.QUICK_DRAW3);

        // Eight taps of three cards go through all 24, so the ninth has nothing to draw and starts
        // the stock over.
        player.ClickStock(8);
        Assert.Equal(1, Stock.CardsCount);
        player.ClickStock();

        Assert.Equal((24, null, 0), (Stock.CardsCount, CurrentCard, Game.Moves));
        AssertViewMatchesModel();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    public void A_draw_three_tap_turns_up_to_three_cards_and_the_model_releases_just_those_that_taps_bring_up(
        int left, bool relaunchAfterFirstTap)
    {
        string[] stock = ["KC", "AS", "2S", "3S"];
        using var player = AtBoard(Piles(["AC", .. NothingToPlay[1..]], stock[..left]), GameModes.QUICK_DRAW3);

        // What is current after each tap, none meaning that the stock has started over.
        List<(string? Current, string[] Released)> seen = [(CurrentCard, Released())];
        // Three taps for each card go round these short stocks more than once, so states after a
        // restart are checked too.
        for (var tap = 0; tap < 3 * left; tap++)
        {
            player.ClickStock();
            seen.Add((CurrentCard, Released()));
            if (tap == 0)
                Assert.Equal(Math.Min(3, left), View.GetPlace(PlacesIds.WASTE)!.Cards.Count + 1);
            if (tap == 0 && relaunchAfterFirstTap)
            {
                AssertRelaunchChangesNothing(
                    player, () => (CurrentCard, string.Join(' ', Released()), Model.CheckIfThereIsAvabileMove()));
            }
        }

        // For each state up to the last restart, the cards that become current from there until
        // the stock starts over must be just those that the model released. If the current cards
        // run none, 2S, 3S, none, the first two states must release both cards and the third only
        // 3S.
        for (var at = 0; seen.FindIndex(at + 1, state => state.Current is null) is > 0 and var restart; at++)
        {
            var broughtUp = seen[at..restart].Select(state => state.Current).OfType<string>().Distinct().Order();
            Assert.Equal(broughtUp, seen[at].Released.Order());
        }

        AssertViewMatchesModel();

        static string[] Released() => [.. Model.GetPlace(PlacesIds.DECK)!.Cards!
            .Where(card => Model.TryPullCard(card.CardValue))
            .Select(card => Cards.Name(card.CardValue))];
    }

    [Theory]
    [InlineData("AS", "2S")]
    [InlineData("KC", "AS", "2S")]
    public void A_short_draw_three_stock_whose_ace_ends_under_its_last_card_is_a_dead_end_at_the_first_tap(
        params string[] stock)
    {
        using var player = AtBoard(Piles(NothingToPlay, stock), GameModes.QUICK_DRAW3);
        var deck = (DeckVisualDraw3)Stock;
        int? verdictAt = null;
        List<int> aceAfterVerdict = [];

        for (var tap = 1; tap <= 6; tap++)
        {
            // The popup that tells of the dead end covers the stock; the taps after it ask the stock itself.
            if (verdictAt is null)
                player.ClickStock();
            else
                deck.OnPointerClick(default);
            player.Wait();

            // Asked before the verdict is noted, so an ace that shows on the very tap of the
            // verdict is not counted as coming after it.
            if (verdictAt is not null && CurrentCard == "AS")
                aceAfterVerdict.Add(tap);
            verdictAt ??= Game.IsGameEnded ? tap : null;
        }

        // The ace lies under the two of spades: an ace that showed after "No more moves" was a wrong verdict, and a
        // verdict after the first tap came late.
        Assert.Equal(((int?)1, ""), (verdictAt, string.Join(' ', aceAfterVerdict)));
    }

    [Fact]
    public void After_a_hint_to_start_over_the_next_click_recycles_a_half_drawn_stock()
    {
        using var player = AtDeal(GameModes.QUICK_DRAW3);
        player.ClickStock();
        var first = CurrentCard;
        player.ClickStock();

        // Shows the hint without making its move. The next tap then has to start the stock over,
        // though cards are left to draw, and the tap after it brings up the first card again.
        View.HighlightMove(new ShuffleDeckDraw3());
        player.ClickStock();
        Assert.Null(CurrentCard);
        player.ClickStock();

        Assert.Equal(first, CurrentCard);
        Assert.True(Model.TryPullCard(Cards.Value(first!)));
        AssertViewMatchesModel();
    }

    [Fact]
    public void A_draw_three_card_undone_after_a_further_draw_is_current_and_playable()
    {
        using var player = AtDeal(GameModes.QUICK_DRAW3);
        player.ClickStock(3);
        player.Click("9D");
        player.ClickStock();
        // Cleared here so that the check at the end sees only what the undo and the replay log.
        player.App.Host.Log.Clear();

        player.Undo();
        Assert.Equal("9D", CurrentCard);
        AssertViewMatchesModel();

        player.Click("9D");
        Assert.Equal(PlacesIds.TABLEAU1, PlaceOf("9D"));
        Assert.DoesNotContain(player.App.Host.Log, entry => entry.Level != LogLevel.Info);
    }

    /// <summary>Fails unless what is seen of the game is the same after a relaunch as before it.</summary>
    private static void AssertRelaunchChangesNothing<T>(Player player, Func<T> seen)
    {
        // The delegate runs once on each side of the relaunch, so it has to read live state and
        // return something that compares by value. An array inside a tuple would compare by
        // reference, so callers should join it into a string.
        var before = seen();
        player.Relaunch();
        Assert.Equal(before, seen());
    }

    /// <summary>Tops that can go nowhere, not even to a foundation.</summary>
    private static readonly string[] NothingToPlay = ["5H", "5D", "9H", "9D", "JH", "JD", "QD"];

    /// <summary>Seven piles with these tops over hidden cards, which leave the stock to the given cards.</summary>
    private static string[] Piles(string[] tops, params string[] stock)
    {
        // Every card that is neither a top nor in the given stock is hidden, which leaves just
        // that stock undealt. The chunk size is rounded up so that there are seven piles: with no
        // stock 45 cards are hidden, (45 + 6) / 7 = 7, giving six piles of seven and one of three.
        // With fewer than seven chunks, Zip would drop a top.
        string[] hidden = [.. Enumerable.Range(0, BoardModified.CARDS_COUNT).Select(Cards.Name).Except([.. tops, .. stock])];
        return [.. hidden.Chunk((hidden.Length + 6) / 7).Zip(tops, (pile, top) => $"({string.Join(' ', pile)}) {top}")];
    }
}
