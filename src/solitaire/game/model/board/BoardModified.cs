using static PlaceModified;
using EngineLog = Solitaire.Engine.Log;

/// <summary>The draw-one board: owns the places and cards, and announces every change through static events.</summary>
public partial class BoardModified : Component, ISaveableBetweenSessions
{
    public const int CARDS_COUNT = 52;
    public const int MAX_CARD_PER_PLACE_AMOUNT = 24;

    private readonly OrderedDictionary<PlacesIds, PlaceModified> _places = new(new PlacesIdsComparer());
    private CardsCollection _collection = new();
    protected IPlacesFactory? _factory;

    /// <summary>Looks for a way on where no single move gains, and keeps the one it found.</summary>
    private readonly WayOnSearch _wayOn = new();

    /// <summary>A move or an undo failed half-way, so the board is no longer worth saving.</summary>
    private bool _depreciated;

    /// <summary>Card value, source place id, target place id; an undo raises it with the places swapped.</summary>
    public static event Action<int, int, int>? OnMovedCard;

    public static event Action<int, PlacesTypes, PlacesTypes>? MovedCard;

    /// <summary>Card value, the type of place it leaves, the type it returns to.</summary>
    public static event Action<int, PlacesTypes, PlacesTypes>? UndoCard;

    /// <summary>A tableau card turned up (true), or an undo turned it back down (false).</summary>
    public static event Action<bool>? FlipCard;

    public static event Action? OnGameCanBeCompleted;
    public static event Action? OnGameWon;
    public static event Action? OnGameFailed;

    public required GameSettings gameSettings { get; init; }
    public required MovesManager movesManager { get; init; }

    /// <summary>The last <see cref="Prepare"/> restored the game in progress from its save.</summary>
    public bool IsResumed { get; private set; }

    private IPlacesFactory Factory => _factory ?? throw new InvalidOperationException("The board is not initialized.");

    public virtual void Initialize() => _factory = new PlacesFactoryDraw1();

    /// <summary>Restores the game in progress, or else deals the game record's seed.</summary>
    public void Prepare()
    {
        _wayOn.Forget();
        CreateCards();
        CreateBoard();
        IsResumed = false;
        if (gameSettings.HasGameStarted && !gameSettings.IsGameEnded)
            LoadPreviousProgress();
        else
            LoadNewBoard();
    }

    /// <summary>A prepared board needs nothing more to be played.</summary>
    public void StartGame()
    {
    }

    public CardModified GetCard(int cardValue) => _collection.GetCard(cardValue);

    public CardInfo GetCardInfo(int cardValue) => GetCard(cardValue).Info;

    public int GetCardPlace(int cardValue) => GetCard(cardValue).PlaceId;

    public PlaceModified? GetPlace(int id) => GetPlace((PlacesIds)id);

    public PlaceModified? GetPlace(PlacesIds id) => _places.GetValueOrDefault(id);

    public PlaceInfo? GetPlaceInfo(int placeId) => GetPlace(placeId)?.Info;

    public T[] GetPlaces<T>() where T : PlaceModified => [.. _places.Values.OfType<T>()];

    /// <summary>Forces a win, for debugging.</summary>
    public void Won()
    {
        OnGameCanBeCompleted?.Invoke();
        OnGameWon?.Invoke();
    }

    /// <summary>Forces a loss, for debugging.</summary>
    public void Fail() => OnGameFailed?.Invoke();

    public string LogBoard() => string.Concat(_places.Values.Select(place => place.Log() + "#"));

    public void Log() => EngineLog.Info(LogBoard());

    protected override void OnCreate()
    {
        PlaceModified.OnMovePerformed += MakeMove;
        PlaceModified.OnPutCardOnPlace += OnPutCardOnPlace;
        MovesManager.OnMoveUndo += UndoMove;
    }

    protected override void OnDestroy()
    {
        PlaceModified.OnMovePerformed -= MakeMove;
        PlaceModified.OnPutCardOnPlace -= OnPutCardOnPlace;
        MovesManager.OnMoveUndo -= UndoMove;
    }

    private void CreateCards()
    {
        _collection = new CardsCollection();
        _collection.CreateCards();
    }

    private void CreateBoard()
    {
        // The stock comes first in every walk over the places and in the saved board.
        AddPlace(Factory.CreatePlace(PlacesIds.DECK));
        foreach (var id in Enum.GetValues<PlacesIds>().Where(id => id != PlacesIds.DECK))
            AddPlace(Factory.CreatePlace(id));
    }

    private void AddPlace(PlaceModified place)
    {
        _places[place.Id] = place;
        place.Initialize(_collection);
    }

    private void OnPutCardOnPlace(CardInfo card, int placeId, int placeIndex) =>
        _collection.PutCardOnPlace(card, placeId, placeIndex);

    private readonly struct PlacesIdsComparer : IEqualityComparer<PlacesIds>
    {
        public bool Equals(PlacesIds x, PlacesIds y) => x == y;

        public int GetHashCode(PlacesIds id) => (int)id;
    }
}
