using Quay.Utils.Runtime.Configs.API;

namespace Ziduridi.Scoring;

/// <summary>The points of one way of scoring. Every amount is added as it stands, so penalties are negative.</summary>
public sealed class ScoringSchema : AbstractConfig
{
    private const int MostPoints = 10_000;
    private const int SecondsInAnHour = 3600;

    public int startingBonus;
    public int timeFinishingBonus;
    public int finishingBonusMinimumTimeBase;
    public int unwastingTransferBonus;
    public int foundationTransferBonus;
    public int pileRevealBonus;
    public int timePenalty;
    public int d3DeckPassPenalty;
    public int d1DeckPassPenalty;
    public int foundationRemovalPenalty;
    public int hintPenalty;
    public int undoPenalty;
    public int timePenaltyFrequency;
    public int d3DeckPassPenaltyFrequency;
    public int d1DeckPassPenaltyFrequency;

    public int StartingBonus => startingBonus;

    /// <summary>Only the text of the rules shows it.</summary>
    public int TimeFinishingBonus => timeFinishingBonus;

    /// <summary>The seconds within which a win doubles the score; 0 for no time bonus.</summary>
    public int FinishingBonusMinimumTimeBase => finishingBonusMinimumTimeBase;

    public int UnwastingTransferBonus => unwastingTransferBonus;
    public int FoundationTransferBonus => foundationTransferBonus;
    public int PileRevealBonus => pileRevealBonus;
    public int TimePenalty => timePenalty;
    public int D3DeckPassPenalty => d3DeckPassPenalty;
    public int D1DeckPassPenalty => d1DeckPassPenalty;
    public int FoundationRemovalPenalty => foundationRemovalPenalty;
    public int HintPenalty => hintPenalty;
    public int UndoPenalty => undoPenalty;

    /// <summary>The seconds between time penalties.</summary>
    public int TimePenaltyFrequency => timePenaltyFrequency;

    /// <summary>How often the waste may be turned over for free in draw three.</summary>
    public int D3DeckPassPenaltyFrequency => d3DeckPassPenaltyFrequency;

    /// <summary>How often the waste may be turned over for free in draw one.</summary>
    public int D1DeckPassPenaltyFrequency => d1DeckPassPenaltyFrequency;

    /// <summary>Keeps a score of many games within an int, and the paces within an hour.</summary>
    public override void ValidateConfig()
    {
        base.ValidateConfig();
        startingBonus = Points(startingBonus, nameof(startingBonus));
        timeFinishingBonus = Points(timeFinishingBonus, nameof(timeFinishingBonus));
        unwastingTransferBonus = Points(unwastingTransferBonus, nameof(unwastingTransferBonus));
        foundationTransferBonus = Points(foundationTransferBonus, nameof(foundationTransferBonus));
        pileRevealBonus = Points(pileRevealBonus, nameof(pileRevealBonus));
        timePenalty = Points(timePenalty, nameof(timePenalty));
        d3DeckPassPenalty = Points(d3DeckPassPenalty, nameof(d3DeckPassPenalty));
        d1DeckPassPenalty = Points(d1DeckPassPenalty, nameof(d1DeckPassPenalty));
        foundationRemovalPenalty = Points(foundationRemovalPenalty, nameof(foundationRemovalPenalty));
        hintPenalty = Points(hintPenalty, nameof(hintPenalty));
        undoPenalty = Points(undoPenalty, nameof(undoPenalty));
        finishingBonusMinimumTimeBase = Seconds(finishingBonusMinimumTimeBase, nameof(finishingBonusMinimumTimeBase));
        timePenaltyFrequency = Seconds(timePenaltyFrequency, nameof(timePenaltyFrequency));
        d3DeckPassPenaltyFrequency = Seconds(d3DeckPassPenaltyFrequency, nameof(d3DeckPassPenaltyFrequency));
        d1DeckPassPenaltyFrequency = Seconds(d1DeckPassPenaltyFrequency, nameof(d1DeckPassPenaltyFrequency));
    }

    private int Points(int value, string name) => InRange(value, name, -MostPoints, MostPoints);

    // The free passes through the stock are counted on the same scale.
    private int Seconds(int value, string name) => InRange(value, name, 0, SecondsInAnHour);
}
