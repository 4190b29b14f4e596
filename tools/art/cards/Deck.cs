namespace Solitaire.Art;

/// <summary>How one card theme looks.</summary>
internal sealed record Deck
{
    public required Ink Paper { get; init; }

    /// <summary>The colour of frames and ornaments.</summary>
    public required Ink Trim { get; init; }

    public required Typeface Typeface { get; init; }

    public required Func<Suit, Ink> Colour { get; init; }

    public required Func<Suit, Costume> Costume { get; init; }

    public required Action<Pen> Back { get; init; }

    /// <summary>The colour behind the theme's puzzle picture.</summary>
    public required Ink Backdrop { get; init; }

    public PipStyle Pips { get; init; } = PipStyle.Counted;

    public float IndexHeight { get; init; } = 40;

    /// <summary>How much wider than the typeface made them the ranks are drawn.</summary>
    public float IndexStretch { get; init; } = 1;

    public bool IsDark => Paper.Colour.Green < 128;

    public bool IsAged { get; init; }

    public bool HasPortraits { get; init; }
}
