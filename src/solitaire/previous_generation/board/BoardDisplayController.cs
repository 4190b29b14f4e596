/*
 * Applies the chosen background, backs and faces to the board, sizes cards for the screen
 * orientation, and runs the sequence that ends a won game. OnEnable indexes the places below the
 * owner by ID, and the methods that lay out or move cards look them up there. SetCards must supply
 * the cards before UpdateLayout can dress them. RegisterObservers ties the layout to orientation
 * changes and to PlaceOrderCards, and OnDisable undoes that.
 */
using Ziduridi.Places;
using Ziduridi.Scoring;
using static Ziduridi.UI.OrientationManager;

namespace Ziduridi.UI;

/// <summary>Dresses the board in the chosen theme, sizes its cards, and plays a decided game to its end.</summary>
public sealed class BoardDisplayController : Component
{
    public static readonly Vector2 cardsSizePortrait = new(140, 193);
    public static readonly Vector2 cardsSizeLandscape = new(85, 117);

    /// <summary>
    /// Filled in OnEnable, so a lookup before that throws; of two places with one ID, the later
    /// found is kept.
    /// </summary>
    private readonly Dictionary<Place.PlaceId, Place> serializedPlaces = new(Place.PLACES_AMOUNT);
    private Card[] cards = [];
    private SceneObject? background;

    public event Action? OnFinishAnimationEnded;

    /// <summary>Invoke it to put every card back into its slot.</summary>
    public static SceneEvent PlaceOrderCards => field ??= new SceneEvent();

    public required SceneObject backgroundTargetTransform { get; init; }
    public required ScoringController scorer { get; init; }

    /// <summary>False during the finishing sequence, which holds the score it pays until it is over.</summary>
    public bool ControlsEnabled
    {
        get;
        // Each assignment holds or stores the score, even when the value stays the same. The
        // initial true goes straight to the backing field and stores nothing.
        set
        {
            field = value;
            if (value)
                ScoringController.StoreHeldScore();
            else
                ScoringController.HoldScore();
        }
    } = true;

    private static GameData Themes => GameData.Instance;

    public void SetCards(Card[] cards) => this.cards = cards;

    public void RegisterObservers()
    {
        OnOrientationChanged += UpdateCardsSize;
        OnOrientationChanged += UpdateRowsOrder;
        PlaceOrderCards.AddListener(OrderAllCards);
    }

    public void UnregisterObservers()
    {
        OnOrientationChanged -= UpdateCardsSize;
        OnOrientationChanged -= UpdateRowsOrder;
        PlaceOrderCards.RemoveListener(OrderAllCards);
    }

    public void UpdateLayout()
    {
        UpdateBackground();
        UpdateCardsBack();
        UpdateCardsFront();
        UpdateRowsOrder(currentOrientation);
        UpdateCardsSize(currentOrientation);
    }

    public void UpdateBackground()
    {
        background?.Destroy();
        background = Themes.backgrounds[Settings.Background].backgroundTemplate.Create(backgroundTargetTransform).Owner;
        background.SiblingIndex = 0;
    }

    public void UpdateCardsBack()
    {
        var back = Themes.backs[Settings.Back].back;
        Array.ForEach(cards, card => card.SetBackGfx(back));
    }

    public void UpdateCardsFront()
    {
        var faces = Themes.cards[Settings.Cards];
        Array.ForEach(cards, card => card.SetFaceGfx(faces.FaceOf(card.Value)));
    }

    public void UpdateCardsSize(Orientation orientation) => Array.ForEach(
        cards, card => card.SetSize(orientation == Orientation.PORTRAIT ? cardsSizePortrait : cardsSizeLandscape));

    /// <summary>
    /// The orientation is ignored; the parameter is there to fit OnOrientationChanged.
    /// </summary>
    public void UpdateRowsOrder(Orientation orientation) =>
        serializedPlaces[Place.PlaceId.WASTE].OrderCards(animated: false);

    public void OrderAllCards()
    {
        foreach (var place in serializedPlaces.Values)
        {
            // Iterates over a copy, because settling a card can finish its flight to another place
            // and so change this place's cards.
            foreach (var card in place.Cards.ToList())
            {
                card.Settle();
                card.FixCardDisplay();
            }

            place.OrderCards(animated: false);
        }
    }

    /// <summary>Sends every card to the foundations, the lowest kinds first, so each suit arrives in order.</summary>
    public IEnumerator FinishAnimation()
    {
        ControlsEnabled = false;
        // Gives a flight already under way the time to land before cards are taken from their
        // places.
        yield return Wait.Seconds(Card.MOVE_TIME);

        ((DeckPlace)serializedPlaces[Place.PlaceId.DECK]).TransferAllToWastePile();
        // OrderBy reads all the cards before the first one leaves, so the moves below cannot
        // disturb the sequence. Aces go first, then twos, up to kings. With 40 cards left, the
        // waits in this loop add up to 40 * 0.085 = 3.4 seconds.
        foreach (var card in cards.Where(card => card.CurrentPlace is not FinishPlace).OrderBy(card => card.CardKind))
        {
            SendToFoundation(card);
            yield return Wait.Seconds(Card.MOVE_TIME / 2);
        }

        // The last card has had only half its flight time, so the score and the event wait for it
        // to land.
        yield return Wait.Seconds(Card.MOVE_TIME);
        ControlsEnabled = true;
        OnFinishAnimationEnded?.Invoke();
    }

    protected override void OnEnable() =>
        Owner.GetAllBelow<Place>().ForEach(place => serializedPlaces[place.ID] = place);

    protected override void OnDisable() => UnregisterObservers();

    private void SendToFoundation(Card card)
    {
        // Read before the card changes hands, since the score depends on the place it came from.
        var source = card.CurrentPlace!;
        // Foundations are tried in order of ID. First throws if none takes the card, which is why
        // lower kinds must already have arrived.
        source.RemoveCard(card);
        serializedPlaces.Values.OfType<FinishPlace>().OrderBy(place => place.ID)
            .First(place => place.CanPutCard(card.Value)).AddCard(card, animated: true);
        scorer.CardMoved(source.Type, Place.PlaceType.FINISH, flip: false);
        GameManager.Instance.FakeMoves++;
        UIController.Instance.UpdateMoves(GameManager.Instance.MovesCount);
    }
}
