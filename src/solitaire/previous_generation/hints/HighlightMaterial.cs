namespace Ziduridi.HintHighlight;

/// <summary>How the cards of a hint are drawn.</summary>
public sealed record HighlightMaterial(Color Tint);
