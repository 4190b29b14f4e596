/*
 * Lets the random player read the live game, and checks after its moves that model and view agree.
 * Most answers come from the static Game and from Board, a cached look-up of the board in the
 * scene loaded last. HasCards has to be asked first, because the other members that use the board
 * take it to be there. AssertSound is more than a look: with the table uncovered it steps the app
 * by one frame.
 */
using QuayEXT.GenericGDPR;
using Solitaire.Seeds;
using static PlaceModified;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys.RandomPlay;

/// <summary>The board of the live game, in any of its four modes.</summary>
public sealed class LiveTable(TestApp app) : ITable
{
    /// <summary>
    /// Valid only together with _scene: the board is searched for again when it is no longer alive
    /// or another scene has become the last one loaded.
    /// </summary>
    private BoardVisuals? _board;
    private Scene? _scene;

    public string Mode => $"{(Game.IsDaily ? "daily" : "quick")} draw {(int)Deal.Draw}";
    public bool HasCards => Board is { Cards.Count: > 0 };
    /// <summary>
    /// A won game counts as at rest at once, without waiting for cards that the win animation is
    /// still moving.
    /// </summary>
    public bool IsAtRest => IsWon || (!Board!.IsInSequence && Board.Cards.All(IsStill));
    public bool IsWon => Board!.gs.board.CheckIfGameIsWon();
    /// <summary>
    /// A quick game has no end date, while a daily one is resumed only before its quest ends.
    /// </summary>
    public bool IsResumedAtLaunch => !Game.IsDaily || Clock.Now < Quest.EndDate;
    public (int Seed, DrawMode Draw) Deal => (Game.Seed, Game.IsDraw3 ? DrawMode.Three : DrawMode.One);
    public int? DrawnCard => ((DeckPlaceVisual)Board!.GetPlace(PlacesIds.DECK)!).CurrentCard?.CardValue;
    public int FramesToFollow => 0;
    public Widget? UndoButton => Scenes.Find<UndoHUDButton>()?.Owner.Get<Widget>();
    public Widget? FinishButton => Game.IsCompleted ? Scenes.Find<AutoCompleteHUDButton>()?.Owner.Get<Widget>() : null;

    public bool TakesMoves => Game is { HasGameStarted: true, IsGameEnded: false } && IsUncovered;

    public IEnumerable<Vector2> Controls =>
        Scenes.FindAll<BoardButton>().Select(button => Camera.Main!.WorldToScreen(button.Owner.Position));

    /// <summary>
    /// Components that are no screen, and popups that are closed, become null and are dropped by
    /// OfType.
    /// </summary>
    public IEnumerable<string> Sights => Scenes.FindAll<Component>().Select(component => component switch
    {
        UIPopup { IsOpen: true } or UIWindow or GDPRView => component.GetType().Name,
        HouseAdScreen { Card.IsActive: true } ad => ad.RewardText.Owner.IsActive ? "rewarded ad" : "interstitial ad",
        _ => null,
    }).OfType<string>().Concat([$"theme {Profile.CardsLayoutId}", $"theme {Profile.BackgroundLayoutId}"]);

    /// <summary>
    /// Looks at what a pointer would hit at the stock. A UiObject there means that a screen lies on
    /// top, and null that nothing can be hit.
    /// </summary>
    private bool IsUncovered =>
        !Board!.IsInSequence && Pointer.HitTest(PointOn(PlacesIds.DECK, 0)) is not (null or UiObject);

    // Searching the scenes for it at every look would take longer than the game's frames do.
    private BoardVisuals? Board => _board = _board.IsAlive() && _scene == Scenes.Loaded[^1] ? _board : Find();

    public PlacesIds PlaceOf(int card) => (PlacesIds)Board!.gs.board.GetCardPlace(card);

    /// <summary>
    /// Places below DECK are the ones on the table. Of the stock, only the drawn card can be
    /// tapped.
    /// </summary>
    public bool IsWorthATap(int card) =>
        (PlaceOf(card) < PlacesIds.DECK || card == DrawnCard) && Board!.gs.board.GetPossiblePlace(card, out _);

    public Vector2 PointOn(int card) => Player.PointOn(Board!.GetCard(card));

    public Vector2 PointOn(PlacesIds place, int card) => Player.PointOn(Board!.GetPlace(place)!);

    public void AssertSound()
    {
        Assert.Single(Scenes.FindAll<BoardVisuals>());
        Assert.Equal(BoardModified.CARDS_COUNT, Scenes.FindAll<CardVisual>().Count);
        var records = Model.GetPlaces<PlaceModified>().SelectMany(place => place.Cards ?? []);
        // Sorted, the values must be exactly 0 to 51. A card that is recorded twice while another
        // is missing, such as 7, 7, 9, keeps the count right but fails here.
        Assert.Equal(Enumerable.Range(0, BoardModified.CARDS_COUNT), records.Select(card => card.CardValue).Order());

        // The win animation carries the cards off their places.
        if (!IsWon)
            AssertViewMatchesModel();
        if (IsUncovered)
            AssertGameGoesOn();
    }

    private void AssertGameGoesOn()
    {
        Assert.True(TakesMoves, "A game that is over lies open, with nothing to say so.");
        Assert.Equal(Game.IsDraw3, Model is BoardModifiedDraw3);
        Assert.Equal(Game.IsCompleted, FinishButton is not null);

        var time = Game.GameTime;
        app.Step();
        // The clock has to move within that one step, unless the game is not being played or the
        // step itself brought up something that covers the table.
        Assert.True(!Game.IsPlaying || Game.GameTime != time || !IsUncovered, "The game's clock stands still.");
    }

    private BoardVisuals? Find()
    {
        // Remembers the scene along with the board, so that Board can tell when the pair is out of
        // date.
        _scene = Scenes.Loaded[^1];
        return Scenes.Find<BoardVisuals>();
    }
}
