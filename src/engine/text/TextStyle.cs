namespace Solitaire.Engine;

/// <summary>What markup says about a stretch of text; without a colour it takes the label's.</summary>
internal readonly record struct TextStyle(Color? Color, bool IsBold, bool IsUnderlined, string? Link);
