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
        Assert.Same(CardView("AC").Owner, Pointer.HitTest(point));
        var onSurface = Vector2.Transform(point, Display.ToSurface);
        player.App.Send(new HostEvent.PointerPressed(onSurface), new HostEvent.PointerReleased(onSurface));

        Assert.Equal(PlacesIds.DECK, PlaceOf("AC"));
    }

    [Fact]
    public void The_previous_card_control_steps_back_round_the_stock_while_its_setting_is_on()
    {
        using var player = AtDeal();
        var control = Camera.Main!.WorldToScreen(Scenes.Find<BoardButton>()!.Owner.Position);
        var last = Cards.Name(Stock.Cards[^1].CardValue);
        player.ClickStock(2);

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
    public void The_ninth_click_recycles_a_draw_three_stock_and_none_is_a_move()
    {
        using var player = AtDeal(GameModes.QUICK_DRAW3);

        player.ClickStock(8);
        Assert.Equal(1, Stock.CardsCount);
        player.ClickStock();

        Assert.Equal((24, null, 0), (Stock.CardsCount, CurrentCard, Game.Moves));
        AssertViewMatchesModel();
    }

    [Fact]
    public void After_a_hint_to_start_over_the_next_click_recycles_a_half_drawn_stock()
    {
        using var player = AtDeal(GameModes.QUICK_DRAW3);
        player.ClickStock();
        var first = CurrentCard;
        player.ClickStock();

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
        player.App.Host.Log.Clear();

        player.Undo();
        Assert.Equal("9D", CurrentCard);
        AssertViewMatchesModel();

        player.Click("9D");
        Assert.Equal(PlacesIds.TABLEAU1, PlaceOf("9D"));
        Assert.DoesNotContain(player.App.Host.Log, entry => entry.Level != LogLevel.Info);
    }
}
