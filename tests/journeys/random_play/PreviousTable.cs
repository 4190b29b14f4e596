/*
 * Lets the random player read the previous generation's game, whether regular or a challenge,
 * through the same interface as the live one. It keeps no state: each answer is looked up anew
 * from the game manager, the preferences or the scene. Places lists the piles and Cards the cards
 * on them, and the other members find a card by its value there. AssertSound goes through the same
 * piles and hands each card to AssertRestsIn for its position and order.
 */
using Solitaire.Journeys.PreviousGeneration;
using Solitaire.Seeds;
using Ziduridi;
using Ziduridi.DailyChallenge;
using Ziduridi.Places;
using Ziduridi.UI;
using static PlaceModified;

namespace Solitaire.Journeys.RandomPlay;

/// <summary>The board of the previous generation, in a regular game or a challenge.</summary>
public sealed class PreviousTable : ITable
{
    public string Mode => $"previous {(IsChallenge ? "challenge" : "regular")} draw {(int)Deal.Draw}";
    public bool HasCards => Scenes.Loaded.Count > 0 && Cards.Any();
    /// <summary>
    /// Three things can keep the table busy: dealing, locked controls and a card on its way.
    /// </summary>
    public bool IsAtRest => !Manager.IsIniting && Manager.ControlsEnabled && !Cards.Any(card => card.IsMoving);
    public bool IsWon => Manager.IsWin;
    public int? DrawnCard => Manager.deckDrawPlace.TopCard?.Value;
    public int FramesToFollow => 4;
    public Widget? UndoButton => UIController.Instance.undoButtons[0].Owner.GetAbove<Widget>();
    public Widget? FinishButton => Manager.CanAutoComplete ? UIController.Instance.autoCompleteButtons[0] : null;
    public IEnumerable<Vector2> Controls => [];

    public (int Seed, DrawMode Draw) Deal =>
        (Preferences.GetInt(Manager.GameSeedKey), Settings.Draw3Cards ? DrawMode.Three : DrawMode.One);

    // A level of today's challenge that was left unfinished comes before the regular game.
    public bool IsResumedAtLaunch => IsChallenge
        ? Preferences.GetInt(DailyChallengeMediator.SAVED_CHALLENGE_ID_KEY) == ChallengeId
        : !Mediator.HasChallengeSave;

    /// <summary>
    /// The pointer has to reach a Place at the stock; a popup in front would be hit first.
    /// </summary>
    public bool TakesMoves =>
        Manager.AcceptsMoves && Pointer.HitTest(PointOn(PlacesIds.DECK, 0))?.GetAbove<Place>() is not null;

    public IEnumerable<string> Sights => Scenes.Loaded[0].Root.Children.Single(child => child.Name == "Popups")
        .Children.Where(popup => popup.IsActive).Select(popup => $"previous {popup.Name}");

    private static GameManager Manager => GameManager.Instance;
    private static DailyChallengeMediator Mediator => Scenes.Find<DailyChallengeMediator>()!;
    private static bool IsChallenge => Manager.KeyPrefix != "";
    /// <summary>
    /// Follows the clock, so after midnight the id saved with yesterday's level no longer matches
    /// and that level is not expected back.
    /// </summary>
    private static int ChallengeId => ChallengeSeedProvider.GetTimeSeed(Clock.Now);
    private static bool IsChallengeOpen => Preferences.GetInt(Mediator.challengeModeKey) == 1;

    private static IEnumerable<Place> Places =>
        [Manager.deckPlace, Manager.deckDrawPlace, .. Manager.finishPlaces, .. Manager.transitionPlaces];

    private static IEnumerable<Card> Cards => Places.SelectMany(place => place.Cards);

    /// <summary>
    /// A card on the waste is reported as DECK, as the interface asks, and so is a card that is on
    /// no pile.
    /// </summary>
    public PlacesIds PlaceOf(int card) =>
        Find(card)?.CurrentPlace is { } place and not DeckDrawPlace ? (PlacesIds)place.ID : PlacesIds.DECK;

    public bool IsWorthATap(int card) => (PlaceOf(card) < PlacesIds.DECK || card == DrawnCard)
        && Find(card) is { FaceUp: true } found && Manager.CardQuickTap(found) is not null;

    /// <summary>
    /// A value that is on no pile falls back to the first card, so there is a point to return as
    /// long as any card is left.
    /// </summary>
    public Vector2 PointOn(int card) => PreviousGame.GripOf(Find(card) ?? Cards.First());

    public Vector2 PointOn(PlacesIds place, int card)
    {
        // For a foundation, the first one that accepts the card is taken, which need not be the
        // one asked for. If none accepts it, the place with the given id is used.
        Place? target = Manager.finishPlaces.FirstOrDefault(
            foundation => place >= PlacesIds.FOUNDATION1 && Find(card) is not null && foundation.CanPutCard(card));
        target ??= Places.First(other => (PlacesIds)other.ID == place);
        // Aims at the top card, or at the place itself when it is empty.
        return (target.TopCard?.Ui ?? target.Ui).ScreenRect.Center - new Vector2(0, target.Ui.ScreenRect.Height / 4);
    }

    /// <summary>
    /// Checks the count, the values, the locks and each pile against its children in the scene, in
    /// the same order. The oracle at the end is asked only when the hint finds nothing, and only a
    /// definite true from it fails; an undecided answer passes.
    /// </summary>
    public void AssertSound()
    {
        Assert.Equal(Card.CARDS_AMOUNT, Scenes.FindAll<Card>().Count);
        Assert.Equal(Enumerable.Range(0, Card.CARDS_AMOUNT), Cards.Select(card => card.Value).Order());
        foreach (var place in Places)
        {
            Assert.False(place.IsLocked, $"{place} is locked.");
            Assert.Equal(place.Cards, place.Owner.Children.Select(child => child.Get<Card>()).OfType<Card>());
            foreach (var card in place.Cards)
                AssertRestsIn(place, card);
        }

        // The hint finds no move only where no sequence of legal moves turns a card or puts one more card home.
        if (!Manager.GetHighlightContainer().CanHighlight)
            Assert.False(ProgressOracle.Verdict(Manager) == true, $"No more moves, on {ProgressOracle.Position.Of(Manager)}");
    }

    private static Card? Find(int value) => Cards.FirstOrDefault(card => card.Value == value);

    private static void AssertRestsIn(Place place, Card card)
    {
        Assert.Same(place, card.CurrentPlace);
        // The distance between where the card is and where its place would put it; less than half
        // a unit passes.
        var miss = card.Owner.LocalPosition - place.GetCardPosition(card);

        // Opening the challenge switches to draw one, while the regular game waits behind it with its waste fanned out.
        var isSetAside = place is DeckDrawPlace && IsChallengeOpen && !IsChallenge;
        Assert.True(isSetAside || miss.Length() < 0.5f, $"{card} is {miss} off on {place}.");

        // The card directly beneath, or null for the lowest card of the pile.
        var under = place.Cards.TakeWhile(other => other != card).LastOrDefault();
        // The arms are tried from the top, so their order matters. A foundation starts with an ace
        // and goes up by one: on 13 only 14 may lie. In a tableau pile a card on a face-up one
        // must be face up and fit it. On a face-down card or on the bare place it may be face
        // down, unless it is the top card. The waste falls to the last arm and must be face up.
        var isInOrder = place switch
        {
            DeckPlace => !card.FaceUp,
            FinishPlace when under is null => card is { FaceUp: true, CardKind: Card.Kind.ACE },
            FinishPlace => card.FaceUp && card.Value == under.Value + 1,
            TransitionPlace when under is { FaceUp: true } => card.FaceUp && under.CanCarry(card.Value),
            TransitionPlace => card.FaceUp || card != place.TopCard,
            _ => card.FaceUp,
        };
        Assert.True(isInOrder, $"{card} (face up: {card.FaceUp}) may not lie on {under} on {place}.");
    }
}
