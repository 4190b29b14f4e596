using static PlaceModified;

namespace Solitaire.Journeys;

// What the player sees on the board.
public sealed partial class Player
{
    public static BoardVisuals View => Scenes.Find<BoardVisuals>()!;
    public static BoardModified Model => View.gs.board;
    public static DeckPlaceVisual Stock => (DeckPlaceVisual)View.GetPlace(PlacesIds.DECK)!;

    /// <summary>The drawn card that can be played, if any.</summary>
    public static string? CurrentCard => Stock.CurrentCard is { } card ? Cards.Name(card.CardValue) : null;

    /// <summary>The cards turned before the current one, oldest first.</summary>
    public static IEnumerable<string> WasteCards =>
        View.GetPlace(PlacesIds.WASTE)!.Cards.Select(card => Cards.Name(card.CardValue));

    public static IEnumerable<string> GlowingCards => View.Cards
        .Where(card => card.highlight is SpriteHighlightable { spriteRenderer.Enabled: true })
        .Select(card => Cards.Name(card.CardValue))
        .Order();

    private static bool IsAtRest => Scenes.Find<BoardVisuals>() is not { IsInSequence: false } view
        || (view.Cards.All(IsStill) && Scenes.Find<BoardReach>() is not { IsGliding: true });

    public static bool IsStill(CardVisual card) =>
        !card.IsPicked && !card.Owner.IsTweening() && !card.visuals.IsTweening();

    public static CardVisual CardView(string card) => View.GetCard(Cards.Value(card));

    public static PlacesIds PlaceOf(string card) => (PlacesIds)Model.GetCardPlace(Cards.Value(card));

    /// <summary>Fails unless every card rests on the place that the model has it on, the right side up.</summary>
    public static void AssertViewMatchesModel()
    {
        var waste = View.GetPlace(PlacesIds.WASTE)!.Cards;
        foreach (var place in View.GetPlaces<PlaceVisual>().Where(place => place is not WastePlaceVisual))
        {
            var cards = place == Stock ? [.. waste, .. place.Cards] : place.Cards;
            var records = RecordsOn(Model.GetPlace(place.PlaceId)!);
            Assert.Equal(records.Select(record => record.CardValue), cards.Select(card => card.CardValue));

            foreach (var (record, card) in records.Zip(cards))
            {
                var showsFace = place == Stock ? card == Stock.CurrentCard || waste.Contains(card) : record.FacingUp;
                Assert.Equal(showsFace, card.frontRenderer.FacesViewer);
                AssertRestsInSlot(card, depthMatters: !waste.Contains(card));
            }
        }

        var depths = waste.Select(card => card.Owner.Position.Z).ToList();
        Assert.Equal(depths.OrderDescending(), depths);
    }

    // The draw-one model takes an undone card back at the end of its stock; the view keeps the order dealt.
    private static List<CardInfo> RecordsOn(PlaceModified place) => place is DeckPlaceModified stock
        ? [.. (stock.Cards ?? []).OrderBy(card => Array.IndexOf(stock.CardsInOrder, card.CardValue))]
        : place.Cards ?? [];

    private static void AssertRestsInSlot(CardVisual card, bool depthMatters)
    {
        var miss = card.Owner.Position - View.GetCardPosition(card);
        var distance = depthMatters ? miss.Length() : miss.XY.Length();
        Assert.True(distance < 0.001f, $"{Cards.Name(card.CardValue)} is {miss} off.");
        Assert.Equal(1, card.visuals.Scale.X, precision: 3);
    }
}
