using Oakline.Interaction.PlayerPrefStorageSys;
using Quay.Utils.Runtime;
using Ziduridi.Data;
using Ziduridi.UI;
using static Ziduridi.Places.Place;
using static Ziduridi.Settings;

namespace Ziduridi.Scoring;

/// <summary>Keeps the running score, by the schema of the scoring option that the game was started with.</summary>
public sealed class ScoringController : Component
{
    private static ScoringOption currentScoringOption;

    /// <summary>The score while the finishing sequence pays into it, kept from the store; null at other times.</summary>
    private static int? heldScore;

    private Dictionary<ScoringOption, ScoringSchema> schemas = [];
    private int passThroughDeckCounter;
    private Routine? timePenaltyRoutine;

    /// <summary>What the last win earned for its speed.</summary>
    public static int TimeBonus { get; private set; }

    /// <summary>Null until the first game has started.</summary>
    public static string? CurrentScoreKeyName { get; private set; }

    /// <summary>The stored score. Only in Vegas can it fall below 0.</summary>
    public static int Scores
    {
        get => heldScore ?? (CurrentScoreKeyName is null ? 0 : Preferences.GetInt(CurrentScoreKeyName));
        set
        {
            var isMoney = currentScoringOption is ScoringOption.VEGAS or ScoringOption.VEGAS_CUMULATIVE;
            var score = isMoney ? value : Math.Max(value, 0);
            if (CurrentScoreKeyName is null || score == Scores)
                return;

            if (heldScore is null)
                Preferences.SetInt(CurrentScoreKeyName, score);
            else
                heldScore = score;
            UIController.Instance.UpdateScores(score);
        }
    }

    public required SchemaPair[] schemaPairs { get; init; }
    public required PlayerPrefKey scoreKey { get; init; }

    private ScoringSchema? Schema => schemas.GetValueOrDefault(currentScoringOption);

    /// <summary>The option that the stored score was made under, so a launch can tell a bank.</summary>
    private static string OptionKeyName => CurrentScoreKeyName + "Option";

    /// <summary>Whether the stored score is a bank that goes on into the next game, also after a lost one.</summary>
    private static bool IsBank => currentScoringOption == ScoringOption.VEGAS_CUMULATIVE;

    public void Init()
    {
        CurrentScoreKeyName = GameManager.Instance.KeyPrefix + scoreKey.Key;
        var previous = (ScoringOption)Preferences.GetInt(OptionKeyName);
        var carriesOver = CurrentScoring == ScoringOption.VEGAS_CUMULATIVE && previous == CurrentScoring;
        currentScoringOption = CurrentScoring;
        Preferences.SetInt(OptionKeyName, (int)currentScoringOption);
        Scores = (carriesOver ? Scores : 0) + (Schema?.StartingBonus ?? 0);

        passThroughDeckCounter = GameManager.Instance.PassesThroughDeck;
        StopTimePenalty();
        if (Timed && Schema is { TimePenalty: not 0, TimePenaltyFrequency: > 0 } schema)
            timePenaltyRoutine = CoroutineManager.StartCoroutine(ChargeForTime(schema));
    }

    public void CardMoved(PlaceType from, PlaceType to, bool flip)
    {
        if (Schema is not { } schema)
            return;

        if (from == PlaceType.DECK_DRAW && to == PlaceType.DECK)
            PassThroughDeck();
        Scores += Points(schema, from, to, flip);
    }

    /// <summary>Takes back what the move earned or cost, so that playing it again pays no more than once.</summary>
    public void MoveUndone(Move move)
    {
        if (Schema is not { } schema)
            return;

        var (from, to) = (GetTypeFromId(move.from), GetTypeFromId(move.to));
        var isPass = from == PlaceType.DECK_DRAW && to == PlaceType.DECK && passThroughDeckCounter > 0;

        // A history saved before the changes were kept tells only what the move was worth.
        var change = move.points
            ?? (isPass ? PassPenalty(schema, passThroughDeckCounter) : 0) + Points(schema, from, to, move.Flip);
        if (isPass)
            passThroughDeckCounter--;
        Scores -= change;
    }

    public void PassThroughDeck()
    {
        if (Schema is { } schema)
            Scores += PassPenalty(schema, ++passThroughDeckCounter);
    }

    public void UsedHint() => Scores += Schema?.HintPenalty ?? 0;

    public void UsedUndo() => Scores += Schema?.UndoPenalty ?? 0;

    /// <summary>Adds the time bonus of a win: the score once more, or a share of it for a slower win.</summary>
    public void GameEnd()
    {
        var time = GameManager.Instance.GameTime;
        TimeBonus = Timed && time > 0 && Schema is { FinishingBonusMinimumTimeBase: > 0 and var quickTime }
            ? (int)MathF.Floor(Math.Min(quickTime / time, 1) * Scores)
            : 0;
        Scores += TimeBonus;
        StopTimePenalty();
    }

    public void FailGame() => Scores = 0;

    /// <summary>
    /// Keeps what the score gains from the store until <see cref="StoreHeldScore"/>. The finishing sequence holds it:
    /// the board is saved as it was before the sequence, and a bank that reached the disk without the board that it
    /// paid for would pay the same cards again after a crash.
    /// </summary>
    public static void HoldScore()
    {
        if (CurrentScoreKeyName is not null)
            heldScore ??= Scores;
    }

    /// <summary>Stores the held score, in the frame that finishes the board or clears it for another game.</summary>
    public static void StoreHeldScore()
    {
        if (heldScore is not { } score)
            return;

        heldScore = null;
        Preferences.SetInt(CurrentScoreKeyName!, score);
    }

    /// <summary>A lost game scores nothing; a bank keeps what the game cost.</summary>
    public static void GameLost()
    {
        if (!IsBank)
            Scores = 0;
    }

    protected override void OnCreate()
    {
        schemas = schemaPairs.ToDictionary(pair => pair.Option, pair => pair.Schema);
        var manager = GameManager.Instance;
        manager.OnHint += UsedHint;
        manager.OnUndo += UsedUndo;
        manager.OnMoveUndone += MoveUndone;
        manager.OnRestart += Init;
        manager.OnCardMove += CardMoved;
        manager.OnBeforeWin += GameEnd;
        manager.OnSuspended += StopTimePenalty;
    }

    protected override void OnDestroy() => StopTimePenalty();

    private void StopTimePenalty() => timePenaltyRoutine?.Stop();

    private static int Points(ScoringSchema schema, PlaceType from, PlaceType to, bool flip) =>
        (flip ? schema.PileRevealBonus : 0) + (from, to) switch
        {
            (not PlaceType.FINISH, PlaceType.FINISH) => schema.FoundationTransferBonus,
            (PlaceType.DECK_DRAW, PlaceType.TRANSITION) => schema.UnwastingTransferBonus,
            (PlaceType.FINISH, PlaceType.TRANSITION) => schema.FoundationRemovalPenalty,
            _ => 0,
        };

    /// <summary>What the pass of that number through the stock costs: nothing for the free ones.</summary>
    private static int PassPenalty(ScoringSchema schema, int pass)
    {
        var (freePasses, penalty) = Draw3Cards
            ? (schema.D3DeckPassPenaltyFrequency, schema.D3DeckPassPenalty)
            : (schema.D1DeckPassPenaltyFrequency, schema.D1DeckPassPenalty);
        return pass > freePasses ? penalty : 0;
    }

    private static IEnumerator ChargeForTime(ScoringSchema schema)
    {
        while (true)
        {
            yield return Wait.Seconds(schema.TimePenaltyFrequency);
            Scores += schema.TimePenalty;
        }
    }

    /// <summary>A scoring option and its points.</summary>
    public sealed record SchemaPair(ScoringOption Option, ScoringSchema Schema);
}
