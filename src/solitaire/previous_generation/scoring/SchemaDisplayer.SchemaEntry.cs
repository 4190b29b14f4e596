/*
 * Holds the text templates from which SchemaDisplayer builds the rules label. One entry serves
 * both schemas, so a changed template shows in the standard and the Vegas section alike. Line
 * fills most of them with the amount as {0} and the colour code as {1}.
 */
namespace Ziduridi.Scoring;

public sealed partial class SchemaDisplayer
{
    /// <summary>The lines of the rules, as formats of the amount, any second number, and the colour.</summary>
    public sealed class SchemaEntry
    {
        public string startingBonus = "";
        public string timeFinishingBonus = "";
        public string unwastingTransferBonus = "";
        public string foundationTransferBonus = "";
        public string pileRevealBonus = "";
        /// <summary>
        /// Takes the points as {0} and the seconds between charges as {1}, which moves the colour
        /// to {2}.
        /// </summary>
        public string timePenalty = "";
        public string d1DeckPassPenalty = "";
        public string d3DeckPassPenalty = "";
        /// <summary>
        /// Its amount is a number of free passes, not points; with 0 free passes the line is left
        /// out.
        /// </summary>
        public string d1DeckPassFrequency = "";
        public string d3DeckPassFrequency = "";
        public string foundationRemovalPenalty = "";
        public string hintPenalty = "";
        public string undoPenalty = "";
        /// <summary>
        /// Written as it stands, like the two headers, so a placeholder in it would not be filled.
        /// </summary>
        public string vegasAddendum = "";
        public string standardHeader = "";
        public string vegasHeader = "";
        /// <summary>
        /// Appears only if the draw-one pass penalty is not 0.
        /// </summary>
        public string d1Footnote = "";
        public string d3Footnote = "";
        public string timedFootnote = "";

        public string StartingBonus => startingBonus;
        public string TimeFinishingBonus => timeFinishingBonus;
        public string UnwastingTransferBonus => unwastingTransferBonus;
        public string FoundationTransferBonus => foundationTransferBonus;
        public string PileRevealBonus => pileRevealBonus;
        public string TimePenalty => timePenalty;
        public string D1DeckPassPenalty => d1DeckPassPenalty;
        public string D3DeckPassPenalty => d3DeckPassPenalty;
        public string D1DeckPassFrequency => d1DeckPassFrequency;
        public string D3DeckPassFrequency => d3DeckPassFrequency;
        public string FoundationRemovalPenalty => foundationRemovalPenalty;
        public string HintPenalty => hintPenalty;
        public string UndoPenalty => undoPenalty;
        public string VegasAddendum => vegasAddendum;
        public string StandardHeader => standardHeader;
        public string VegasHeader => vegasHeader;
        public string D1Footnote => d1Footnote;
        public string D3Footnote => d3Footnote;
        public string TimedFootnote => timedFootnote;
    }
}
