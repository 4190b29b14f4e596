/*
 * Renders a drawing callback to an image and writes images to disk. Draw paints on an oversized
 * surface and shrinks it by repeated halving, and Save picks the format from the file name. The
 * caller owns the image that Draw returns.
 */
namespace Solitaire.Art;

/// <summary>Renders drawings to images and saves them.</summary>
internal static class Picture
{
    /// <summary>Draws with the origin at the centre, enlarged and then halved to size for smooth fine lines.</summary>
    public static SKImage Draw(int width, int height, Action<Pen> draw, int halvings = 2)
    {
        var zoom = 1 << halvings;
        using var surface = SKSurface.Create(new SKImageInfo(width * zoom, height * zoom));
        surface.Canvas.Scale(zoom);
        // Translating after scaling keeps the offset in drawing units, so (0,0) lands at the
        // centre at any zoom.
        surface.Canvas.Translate(width / 2f, height / 2f);
        draw(new Pen(surface.Canvas));

        var image = surface.Snapshot();
        // With two halvings a 96 by 128 picture is painted at 384 by 512, then reduced to 192 by
        // 256 and to its final size.
        for (var i = 0; i < halvings; i++)
            image = Halve(image);
        return image;
    }

    public static void Save(this SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = path.EndsWith(".jpg")
            ? image.Encode(SKEncodedImageFormat.Jpeg, 92)
            : image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static SKImage Halve(SKImage image)
    {
        // Disposes the image it was given, so the caller must keep only the result.
        using (image)
        {
            var (width, height) = (image.Width / 2, image.Height / 2);
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            surface.Canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
            return surface.Snapshot();
        }
    }
}
