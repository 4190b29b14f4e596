using System.Text;
using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>A typeface from the content folder; what it lacks comes from the other shipped fonts.</summary>
public sealed class Font : IContent
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<Rune, Glyph> _glyphs = [];

    // Opened when it is first drawn with, as the large fallbacks may never be.
    private readonly Lazy<SKTypeface> _typeface;

    private Font(string path, string file) => (Path, _typeface) = (path, new(() => SKTypeface.FromFile(file)));

    public static Font Regular => Load("fonts/ui-regular");
    public static Font Bold => Load("fonts/ui-bold");

    public string Path { get; }

    /// <summary>What "b" markup turns this font into; only the regular one has a heavier twin.</summary>
    internal Font Heavier => this == Regular ? Bold : this;

    /// <summary>
    /// Sets up the system's font manager on another thread: it takes about a tenth of a second, which the first font
    /// would otherwise make the launch wait for.
    /// </summary>
    internal static void PrepareInBackground() => Task.Run(static () => SKFontManager.Default);

    public static Font Load(string path) => Assets.Cached(path, static path => new Font(
        path, Assets.Find(path, ".ttf") ?? throw new FileNotFoundException($"No font \"{path}\".")));

    /// <summary>Whether this font or a fallback can draw a character.</summary>
    public bool CanDraw(Rune character) => GlyphOf(character).Id != 0;

    internal Glyph GlyphOf(Rune character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = Find(character);
        return glyph;
    }

    // Unhinted outlines scale evenly, so one layout holds for every window size.
    internal SKFont AtSize(float size) =>
        new(_typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private Glyph Find(Rune character) =>
        WithFallbacks().Select(font => font.OwnGlyph(character)).FirstOrDefault(glyph => glyph.Id != 0)
        ?? OwnGlyph(character);

    // Lazily, so that the large fonts are opened only for a text that needs them.
    private IEnumerable<Font> WithFallbacks()
    {
        yield return this;
        yield return Regular;
        yield return Load("fonts/fallback-ja");
        yield return Load("fonts/fallback-ko");
    }

    private Glyph OwnGlyph(Rune character)
    {
        using var font = AtSize(MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }
}
