using System.Text.Json;
using SkiaSharp;
using FilePath = System.IO.Path;

namespace Solitaire.Engine;

/// <summary>A texture, or one cell of it, as something to draw.</summary>
/// <param name="cell">In pixels from the texture's bottom left corner.</param>
public sealed class Sprite(Texture texture, Rect cell, float pixelsPerUnit = 100)
    : IPaintable, IContent, ImageCache.IDrawnFrom
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    /// <summary>Empty for a sprite that was not loaded from a file of its own.</summary>
    public string Path { get; private init; } = "";

    public Texture Texture => texture;

    object ImageCache.IDrawnFrom.Source => texture;
    public Rect Cell => cell;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => cell.Size / pixelsPerUnit;

    /// <summary>The edges, in pixels, that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>Loads a whole picture, with any border that "sprites.json" in its folder gives it.</summary>
    public static Sprite Load(string path) =>
        Assets.Cached(path, static path => new Sprite(Texture.Load(path)) { Path = path, Border = ReadBorder(path) });

    /// <summary>Like <see cref="Load"/>, for a path from outside: null unless it names a shipped picture.</summary>
    public static Sprite? TryLoad(string path) =>
        Assets.IsContentPath(path) && Texture.Exists(path) ? Load(path) : null;

    /// <summary>Lets the copies made for drawing it go, when nothing shows it again soon at the sizes it had.</summary>
    public void ForgetCopies() => ImageCache.ForgetCopies(this);

    /// <summary>Lets its picture's decoded pixels go as well, which are decoded again if it shows once more.</summary>
    public void ForgetPixels() => texture.ForgetPixels();

    public void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed) =>
        SpritePainter.Paint(canvas, this, command, placed);

    private static Insets ReadBorder(string path)
    {
        if (Assets.Find(FilePath.Join(FilePath.GetDirectoryName(path), "sprites"), ".json") is not { } file)
            return default;

        var sprites = Assets.Cached(file, static file => JsonDocument.Parse(File.ReadAllBytes(file))).RootElement;
        return sprites.TryGetProperty(FilePath.GetFileName(path), out var sprite)
            && sprite.TryGetProperty("border", out var b)
            ? new Insets(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle())
            : default;
    }
}
