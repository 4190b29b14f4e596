namespace Solitaire.Engine;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, at a font size of 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool SplitsWord);
