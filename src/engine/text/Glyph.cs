namespace Solitaire.Engine;

/// <summary>One shape of a font, and how far it moves the pen at a font size of 1.</summary>
internal sealed record Glyph(Font Font, ushort Id, float Advance);
