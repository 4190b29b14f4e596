using Quay.Utils.Runtime.Configs.API;

namespace Ziduridi.Scoring;

/// <summary>The points of one way of scoring. Every amount is added as it stands, so penalties are negative.</summary>
public sealed class ScoringSchema : AbstractConfig
{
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
}
