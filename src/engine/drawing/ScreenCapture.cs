using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>Saves what the window shows as a PNG file.</summary>
public static class ScreenCapture
{
    /// <summary>Saves the latest frame; a relative path starts at the data folder.</summary>
    public static void Save(string path)
    {
        var picture = Renderer.LatestPicture();
        using var surface = SKSurface.Create(new SKImageInfo(picture.Whole.Width, picture.Whole.Height));
        picture.Paint(surface.Canvas, picture.Whole);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        SafeFile.Write(Path.Combine(App.DataFolder, path), png.AsSpan());
    }
}
