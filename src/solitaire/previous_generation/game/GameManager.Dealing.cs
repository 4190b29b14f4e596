using Oakline.Analytics;
using Quay.Utils.Runtime;
using Ziduridi.Data;
using Ziduridi.Scoring;
using Ziduridi.Utils;

namespace Ziduridi;

// Starting a game: dealt from a seed, or continued from the save.
public sealed partial class GameManager
{
    public const int ANIMATION_COUNTER = 4;
    public const float INIT_DELAY = 0.05f;

    private const int Swaps = 269;

    /// <summary>The deal, the finishing sequence or the check after a restore; a new game ends it.</summary>
    private Routine? boardRoutine;
    private IEnumerator? boardSteps;
    private string? stateKeyOfDeal;

    public static event Action? OnInitAnimationCompleted;

    /// <summary>Raised at the end of every start, of a new game and of a continued one.</summary>
    public event Action? OnRestart;

    public SceneEvent OnAnimationStarted { get; } = new();
    public SceneEvent OnInitCompleted { get; } = new();

    /// <summary>True while the cards are dealt or restored.</summary>
    public bool IsIniting { get; private set; }

    public void Restart() => StartGame(restoreOld: false, changeSeed: true, gameEndHandler: null);

    public void RestartWithSameSeed() => StartGame(restoreOld: false, changeSeed: false, gameEndHandler: null);

    public void RestartWithDifficulty(int diff)
    {
        forcedDifficulty = diff;
        Restart();
    }

    /// <summary>Continues the stored game or deals another; ignored during a deal under the same keys.</summary>
    /// <param name="gameEndHandler">Told whether the game was won, in place of <see cref="OnGameEnd"/>.</param>
    public void StartGame(bool restoreOld, bool changeSeed, Action<bool>? gameEndHandler)
    {
        if ((IsIniting && stateKeyOfDeal == GameStateKey.Key) || !Preferences.HasKey(INITIALIZATION_KEY))
            return;

        this.gameEndHandler = gameEndHandler;
        if (!restoreOld)
            AbandonGame();

        if (restoreOld && ReadSavedGame() is { } saved)
            Continue(saved);
        else
            Deal(changeSeed && !restoreOld ? ChooseSeed() : Preferences.GetInt(GameSeedKey));
    }

    /// <summary>Deals a given seed in place of whatever is on the table, which is not booked as lost.</summary>
    public void StartGame(int seed, int difficulty, Action<bool>? gameEndHandler, bool isRestart)
    {
        this.gameEndHandler = gameEndHandler;
        Preferences.SetInt(DifficultyKey, difficulty);
        Deal(seed);
    }

    private static void SendEvent(string name, int? value = null)
    {
        var analyticsEvent = new GenericAnalyticsEvent(new() { ["st1"] = "gameplay", ["name"] = name });
        if (value is not null)
            analyticsEvent.Add("value", value);
        analyticsEvent.SendEvent();
    }

    private void Continue(SavedGame saved)
    {
        var score = Preferences.GetInt(KeyPrefix + gameScoreKey.Key);
        ClearTable();
        Restore(saved);
        AnnounceStart();
        ScoringController.Scores = score;
        StartOnBoard(CheckWinNextFrame());
    }

    private void Deal(int seed)
    {
        ClearTable();
        (GameTime, deckPlace.PassCount, stateKeyOfDeal) = (0, 0, GameStateKey.Key);
        Preferences.DeleteKey(GameStateKey);
        Preferences.DeleteKey(GameHistoryKey);
        Shuffle(seed);
        SendEvent("game_started");
        StartOnBoard(DealAnimation());
        AnnounceStart();
    }

    /// <summary>Plays a deal or a finishing sequence that is under way to its end at once.</summary>
    /// <remarks>
    /// Both have been paid for: a deal left half-way would be dealt afresh and charged again, and the cards that had
    /// finished by themselves would be laid out to earn their points again.
    /// </remarks>
    public void FinishAtOnce()
    {
        if (boardRoutine is not { IsDone: false } || boardSteps is null)
            return;

        boardRoutine.Stop();
        RunToEnd(boardSteps);

        static void RunToEnd(IEnumerator steps)
        {
            while (steps.MoveNext())
            {
                if (steps.Current is IEnumerator inner)
                    RunToEnd(inner);
            }
        }
    }

    private void StartOnBoard(IEnumerator steps)
    {
        boardSteps = steps;
        boardRoutine = CoroutineManager.StartCoroutine(steps);
    }

    private void ClearTable()
    {
        boardRoutine?.Stop();
        boardDisplayController.ControlsEnabled = true;
        highlightHandler.HideHighlight();
        IsIniting = true;
        isPlaying = IsWin = CanAutoComplete = IsGameEnded = false;
        FakeMoves = 0;
        history.Clear();
        places.ForEach(place => place.ClearCards());
        Screens.Init();
    }

    private void AnnounceStart()
    {
        deckPlace.UpdateGfx();
        OnRestart?.Invoke();
        Screens.UpdateHUD();
    }

    // The cards are renumbered first, so that the order depends on the seed alone.
    private void Shuffle(int seed)
    {
        Log.Info(InvariantText.Format("Shuffle with seed: {0}", seed));
        ResetCards();
        var random = new FastRandom(seed);
        for (var swap = 0; swap < Swaps; swap++)
        {
            var first = (int)(random.Next() % deck.Count);
            var second = (int)(random.Next() % deck.Count);
            (deck[first], deck[second]) = (deck[second], deck[first]);
        }

        Preferences.SetInt(GameSeedKey, seed);
    }

    private void ResetCards()
    {
        foreach (var (value, card) in deck.Index())
        {
            card.Reset(value, deckDrawPlace.Owner);
            serializedDeck[value] = card;
        }

        UpdateCards();
    }

    private IEnumerator DealAnimation()
    {
        OnAnimationStarted.Invoke();
        yield return Wait.EndOfFrame;

        var dealt = 0;
        for (var row = 0; row < transitionPlaces.Length; row++)
        {
            SoundsManager.Instance.PlayCardsOut();
            foreach (var pile in transitionPlaces.Skip(row))
            {
                pile.AddCard(deck[dealt++], animated: true);
                yield return Wait.Seconds(INIT_DELAY);
            }
        }

        for (var index = deck.Count - 1; index >= dealt; index--)
        {
            deckPlace.AddCard(deck[index], animated: true);
            if (deckPlace.Cards.Count % ANIMATION_COUNTER == 0)
                yield return Wait.Seconds(INIT_DELAY / 2);
        }

        yield return Wait.Seconds(INIT_DELAY);
        Array.ForEach(transitionPlaces, pile => pile.TopCard?.Flip(face: true, animated: true));
        yield return Wait.Seconds(Card.HALF_FLIP_TIME);

        Array.ForEach(transitionPlaces, pile => pile.UpdateNumbers());
        IsIniting = false;

        // The next launch goes on with the deal that was paid for, rather than dealing another.
        SaveCurrentState();
        OnInitCompleted.Invoke();
        OnInitAnimationCompleted?.Invoke();
    }

    private IEnumerator CheckWinNextFrame()
    {
        yield return null;
        CheckWin();
    }
}
