namespace Solitaire.Art;

/// <summary>The colours that the court of one suit wears.</summary>
internal sealed record Costume(Ink Main, Ink Second)
{
    public Ink Gold { get; init; } = 0xF3BD3C;

    public Ink Linen { get; init; } = 0xFFFDF6;

    public Ink Line { get; init; } = 0x2A1C2C;

    public Ink Steel { get; init; } = 0xC9D6E2;

    public Ink Leaf { get; init; } = 0x3E8F55;

    /// <summary>The colour that skin and hair lean towards, so that the figures belong to their deck.</summary>
    public Ink Light { get; init; } = Ink.White;

    public float LightStrength { get; init; }
}
