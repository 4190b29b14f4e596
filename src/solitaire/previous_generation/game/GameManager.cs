/*
 * Sets up the board of a solitaire game and leads the player into the first deal. OnStart gathers
 * the places, creates the cards, connects the board display and announces that the board is ready;
 * then it opens the skill window, starts as a pro, or does neither. StartAsPro and StartAsNoob
 * write their own preferences and meet in StartFirstGame, which ends in Restart. OnFrame adds to
 * the game time only while isPlaying holds. OnDestroy undoes the subscription made in OnStart and
 * stops the board routine if there is one.
 */
using Oakline.Analytics;
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Ziduridi.DailyChallenge;
using Ziduridi.Data;
using Ziduridi.HintHighlight;
using Ziduridi.Places;
using Ziduridi.UI;

namespace Ziduridi;

/// <summary>Owns one game: its cards and places, its deal, its moves, its clock and its end.</summary>
public sealed partial class GameManager : Component, IAnalyticsParameterValueProvider
{
    public const string INITIALIZATION_KEY = "GM_Inited";

    /// <summary>
    /// Stored under forceHelpKey by StartFirstGame; OnStart opens the skill window when it reads
    /// any other value there.
    /// </summary>
    private const int SkillChosen = -1;

    private readonly List<Card> deck = new(Card.CARDS_AMOUNT);
    private readonly List<Place> places = new(Place.PLACES_AMOUNT);
    private readonly Dictionary<Place.PlaceId, Place> serializedPlaces = new(Place.PLACES_AMOUNT);
    private readonly Dictionary<int, Card> serializedDeck = new(Card.CARDS_AMOUNT);
    private bool isPlaying;

    public static GameManager Instance => field = SceneInstance.AliveOrFound(field);

    public required PlayerPrefKey forceHelpKey { get; init; }
    public required PlayerPrefKey autohintKey { get; init; }
    public required PlayerPrefKey isProKey { get; init; }
    public required SceneObject skillSelectWindow { get; init; }
    public required UiTemplate<Card> cardTemplate { get; init; }

    /// <summary>The layer above the board that cards are lifted into while they move.</summary>
    public required UiObject movingCards { get; init; }
    public required DeckPlace deckPlace { get; init; }
    public required DeckDrawPlace deckDrawPlace { get; init; }
    public required FinishPlace[] finishPlaces { get; init; }
    public required TransitionPlace[] transitionPlaces { get; init; }
    public required HighlightHandler highlightHandler { get; init; }
    public required BoardDisplayController boardDisplayController { get; init; }
    public Oakline.Ads.InterstitialDisplayer? interstitialDisplayer { get; set; }
    public ChallengeSeedProvider? challengeSeedProvider { get; set; }

    /// <summary>Raised when the board is ready for its first game, which a listener has to start.</summary>
    public SceneEvent OnManagerStarted { get; } = new();

    public bool IsPro => Preferences.GetInt(isProKey) == 1;

    public bool ControlsEnabled => boardDisplayController.ControlsEnabled;

    /// <summary>False while the cards are dealt or finish by themselves, and once the game is over.</summary>
    public bool AcceptsMoves => ControlsEnabled && !IsIniting && !IsGameEnded;

    private static DefaultsStorage Defaults => DefaultsStorage.Instance;

    private static UIController Screens => UIController.Instance;

    private bool IsAnyCardMoving => deck.Exists(card => card.IsMoving);

    /// <summary>
    /// Ignores the key and cuts the game time to a whole number, so 93.8 is reported as 93.
    /// </summary>
    public object GetAnalyticsParameterValue(ParameterNameSource key) => (int)GameTime;

    public string? GetInfoAboutCurrentSeed() => null;

    public void UpdateBackground() => boardDisplayController.UpdateBackground();

    public void UpdateCards() => boardDisplayController.UpdateCardsFront();

    public void UpdateBack() => boardDisplayController.UpdateCardsBack();

    public void StartAsPro()
    {
        // A pro gets -1 here, where StartAsNoob stores the number of tutorial levels.
        Preferences.SetInt(easyLevelsAmountForStartKey, -1);
        Preferences.SetInt(isProKey, 1);
        StartFirstGame();
    }

    /// <summary>Starts with the tutorial's deals and with the idle hint on.</summary>
    public void StartAsNoob()
    {
        Preferences.SetInt(easyLevelsAmountForStartKey, TutorialLevels.Count);
        // Puts the default value back, so that one stored earlier does not carry over into this
        // start.
        Preferences.SetString(tutorialLevelsKey, Defaults.GetStringDefault(tutorialLevelsKey));
        autohintKey.SetIntValue = 1;
        StartFirstGame();
    }

    protected override void OnCreate() => App.FrameRateLimit = 60;

    protected override void OnStart()
    {
        places.AddRange([deckPlace, deckDrawPlace, .. finishPlaces, .. transitionPlaces]);
        // Add throws on a key it already holds, so two places with the same ID would stop the
        // start here.
        places.ForEach(place => serializedPlaces.Add(place.ID, place));
        CreateCards();
        boardDisplayController.RegisterObservers();
        boardDisplayController.UpdateLayout();
        boardDisplayController.OnFinishAnimationEnded += CheckGameEnd;
        // Comes after the places, cards and display are set up, since a listener may start a game
        // from here.
        OnManagerStarted.Invoke();

        // On a first run that reads -1 here, no window opens and the missing INITIALIZATION_KEY
        // leads to StartAsPro; on the next run that key exists, and neither branch is taken.
        if (Defaults.GetInt(forceHelpKey) != SkillChosen)
            skillSelectWindow.SetActive(true);
        else if (!Preferences.HasKey(INITIALIZATION_KEY))
            StartAsPro();
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;

        GameTime += Clock.Delta;
        Screens.UpdateTime(GameTime);
    }

    protected override void OnQuit() => FinishAtOnce();

    protected override void OnDestroy()
    {
        boardDisplayController.OnFinishAnimationEnded -= CheckGameEnd;
        boardRoutine?.Stop();
    }

    private void CreateCards()
    {
        // Values run from 0 without gaps, so each card lands in deck at the index equal to its
        // value.
        for (var value = 0; value < Card.CARDS_AMOUNT; value++)
        {
            var card = cardTemplate.Create(movingCards);
            card.SetMovingCardsTransform(movingCards);
            card.Reset(value, deckPlace.Owner);
            deck.Add(card);
        }

        boardDisplayController.SetCards([.. deck]);
    }

    private void StartFirstGame()
    {
        Preferences.SetInt(forceHelpKey, SkillChosen);
        Preferences.SetInt(INITIALIZATION_KEY, 1);
        Restart();
    }
}
