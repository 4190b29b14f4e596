/*
 * Builds the rules text whenever the component is enabled. DisplaySchema parses the JSON
 * templates, LinesOf pairs them with the amounts of one schema in display order, and Line formats
 * each pair or returns null for an amount of 0.
 */
using Oakline.i18n;

namespace Ziduridi.Scoring;

/// <summary>Writes the rules of standard and Vegas scoring into a label.</summary>
public sealed partial class SchemaDisplayer : Component
{
    public required ScoringSchema standardSchema { get; init; }
    public required ScoringSchema vegasSchema { get; init; }

    /// <summary>A <see cref="SchemaEntry"/> as JSON.</summary>
    public required TranslatableString schemaDisplayTemplate { get; init; }
    public required Label target { get; init; }
    public required Color positiveColor { get; init; }
    public required Color negativeColor { get; init; }
    public required Color neutralColor { get; init; }

    public void DisplaySchema()
    {
        var template = Json.From<SchemaEntry>(schemaDisplayTemplate);
        string?[] lines =
        [
            template.StandardHeader, .. LinesOf(standardSchema, template),
            template.VegasHeader, .. LinesOf(vegasSchema, template),
            template.VegasAddendum,
        ];
        // OfType drops the nulls, so a rule that neither earns nor costs anything leaves no gap.
        target.Text = string.Join('\n', lines.OfType<string>());
    }

    protected override void OnEnable() => DisplaySchema();

    /// <summary>
    /// The order here is the order on screen. The timed footnote adds absolute values so that
    /// opposite signs cannot cancel out: a bonus of 5 and a penalty of -5 give 10, which keeps the
    /// line.
    /// </summary>
    private string?[] LinesOf(ScoringSchema schema, SchemaEntry template) =>
    [
        Line(template.StartingBonus, schema.StartingBonus),
        Line(template.FoundationTransferBonus, schema.FoundationTransferBonus),
        Line(template.UnwastingTransferBonus, schema.UnwastingTransferBonus),
        Line(template.PileRevealBonus, schema.PileRevealBonus),
        Line(template.FoundationRemovalPenalty, schema.FoundationRemovalPenalty),
        Line(template.D1DeckPassFrequency, schema.D1DeckPassPenaltyFrequency),
        Line(template.D1DeckPassPenalty, schema.D1DeckPassPenalty),
        Line(template.D3DeckPassFrequency, schema.D3DeckPassPenaltyFrequency),
        Line(template.D3DeckPassPenalty, schema.D3DeckPassPenalty),
        Line(template.TimePenalty, schema.TimePenalty, schema.TimePenaltyFrequency),
        Line(template.UndoPenalty, schema.UndoPenalty),
        Line(template.HintPenalty, schema.HintPenalty),
        Line(template.TimeFinishingBonus, schema.TimeFinishingBonus),
        "",
        Line(template.D1Footnote, schema.D1DeckPassPenalty),
        Line(template.D3Footnote, schema.D3DeckPassPenalty),
        Line(template.TimedFootnote, Math.Abs(schema.TimeFinishingBonus) + Math.Abs(schema.TimePenalty)),
    ];

    /// <summary>
    /// The colour code goes last, after any extra values: an amount of -2 with 10 as the extra
    /// gives {0} = -2, {1} = 10 and {2} = the negative colour.
    /// </summary>
    private string? Line(string format, int amount, params ReadOnlySpan<object> more) =>
        amount == 0 ? null : InvariantText.Format(format, [amount, .. more, ColorCodeOf(amount)]);

    /// <summary>
    /// Goes by the sign alone, so a count of free passes gets the positive colour.
    /// </summary>
    private string ColorCodeOf(int amount)
    {
        var color = amount > 0 ? positiveColor : amount < 0 ? negativeColor : neutralColor;
        return "#" + color.ToHex();
    }
}
