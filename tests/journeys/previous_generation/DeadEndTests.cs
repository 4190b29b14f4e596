using Ziduridi;
using Ziduridi.HintHighlight;

namespace Solitaire.Journeys.PreviousGeneration;

/// <summary>"No more moves" only where no sequence of legal moves turns a card or puts one more card home.</summary>
public class DeadEndTests
{
    /// <summary>Boards of each kind; the cards left out lie on the foundations, from the aces up.</summary>
    public static TheoryData<string, string, bool> Boards => new()
    {
        // The eight of diamonds goes on the other nine, and the nine of spades home.
        { "two nines", "T1: 8C TC JC QC KC 9H TH JH QH KH TS JS QS KS | 9C; T7: 6D 7D 9D TD JD QD KD | 9S 8D", true },

        // The seven of clubs comes down for the six of diamonds to leave its pile.
        {
            "down from home",
            "T1: 8C 9C TC JC QC KC 5D 7D 8D 9D TD JD QD KD | 6D; T2: 7H 9H TH JH QH KH 9S TS JS QS KS | 8H", true
        },

        // The seven of spades comes down only to free the six beneath it, on which the five of hearts leaves its pile.
        {
            "down to free the card beneath",
            "T1: 4H | 5H; T2: 6C 8D 8S | 8H; T3: 7C 8C 9C 9D 9S | 7H; T4: TC JC QC TD JD QD | KC; "
                + "T5: TS JS QS 6H 9H | KD; T6: TH JH QH | KS; T7: KH", true
        },

        // The nine of spades goes home only once the nine of clubs has come down for the eight of diamonds.
        {
            "home only for one that came down",
            "T1: TC JC QC KC 9H JH QH KH TS JS QS KS | TH; T7: 6D 7D 9D JD QD KD | TD 9S 8D", false
        },

        // The nine of clubs leaves its pile whole, and a king from face-down cards takes the column.
        {
            "a column for a king",
            "T1: 9C; T2: TH; T3: 8C 8D 8S 8H 9D 9S 9H | KS; T4: QC; T5: QS; T6: TC TD TS | KD; "
                + "T7: JC JD JS JH QD QH KH | KC", true
        },

        // The seven of clubs comes down, the six of diamonds is drawn onto it, and the five of spades follows.
        {
            "down from home and through the stock, draw three",
            "T1: 8C 9C TC JC QC KC 5D 7D 8D KD 4S | 5S; T2: 6S 7S 8S 9S TS JS QS KS 7H 9H TH JH QH KH | 8H; "
                + "S: 9D TD 6D JD QD |", true
        },

        // Cards can only go back and forth between places of one kind.
        {
            "only shuttles",
            "T1: 9C 8D; T2: 9S; T3: KH; T5: 7C 8C TC JC QC KC 7D | JD; T6: 9D QD KD 7S 8S TS JS | QH; "
                + "T7: QS KS 7H 8H 9H TH JH | TD", false
        },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_hint_leads_on_wherever_a_card_can_still_turn_or_go_home(string kind, string layout, bool isAlive)
    {
        using var game = PreviousGame.Dealt();
        Settings.Draw3Cards = kind.EndsWith("draw three", StringComparison.Ordinal);
        game.Lay(layout, restInFoundations: true);
        Assert.Equal(isAlive, ProgressOracle.CanProgress(game.Manager));

        var (hidden, home) = (HiddenCards(game), HomeCards(game));
        for (var hints = 0; hints < 8 && HiddenCards(game) == hidden && HomeCards(game) <= home; hints++)
        {
            game.Click("previous.tool.hint");
            if (game.Find("No moves") is not null)
                break;
            Follow(game);
        }

        Assert.Equal(isAlive, HiddenCards(game) < hidden || HomeCards(game) > home);
        Assert.Equal(!isAlive, game.Find("No moves") is not null);
    }

    private static int HiddenCards(PreviousGame game) => game.Cards.Count(card => card is
    {
        FaceUp: false, CurrentPlace.Type: Ziduridi.Places.Place.PlaceType.TRANSITION,
    });

    private static int HomeCards(PreviousGame game) => game.Manager.finishPlaces.Sum(place => place.Cards.Count);

    // As a player would: the highlighted card is tapped, or the highlighted stock clicked.
    private static void Follow(PreviousGame game)
    {
        Assert.True(HighlightHandler.IsHighlighting);
        var card = game.Cards.SingleOrDefault(card => card.HasHighlightAnimation);
        if (card is null or { CurrentPlace.Type: Ziduridi.Places.Place.PlaceType.DECK })
            game.TapStock();
        else
            game.Tap(card);
    }
}
