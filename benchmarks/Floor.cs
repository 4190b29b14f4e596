using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Solitaire.Benchmarks;

/// <summary>The least that a card game can do: a bare window that draws a table and 52 cards in software.</summary>
internal static unsafe class Floor
{
    private const int Frames = 200;

    /// <summary>Draws some frames, and prints the median time of one in milliseconds.</summary>
    /// <remarks>The cards grow with the window about as a board's do, to twice their size at 540 × 960.</remarks>
    public static void Run(WindowSize size)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Floor", size.Width, size.Height, 0);
        var pixels = SDL_GetWindowSurface(window);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
        using var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        var side = Math.Max(size.Width, size.Height);
        using var table = Load("backgrounds/1000/background.jpg", side, side);
        using var atlas = Load("cards/0/atlas.png", 985, 694);
        var scale = Math.Min(size.Width / 540f, size.Height / 560f);
        var left = (size.Width - 540 * scale) / 2;

        List<double> times = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            var corner = new SKPoint((size.Width - side) / 2, (size.Height - side) / 2);
            surface.Canvas.DrawImage(table, corner, SKSamplingOptions.Default);
            for (var card = 0; card < 52; card++)
            {
                var cell = SKRect.Create(1 + 82 * (card % 12), 1.5f + 138.5f * (card / 12), 80.5f, 137);
                var (x, y) = (6 + 76 * (card % 7), 200 + 40 * (card / 7) + frame % 20);
                var place = SKRect.Create(left + x * scale, y * scale, 72 * scale, 122 * scale);
                surface.Canvas.DrawImage(atlas, cell, place, new SKSamplingOptions(SKFilterMode.Linear));
            }

            SDL_UpdateWindowSurface(window);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Console.WriteLine($"{times.Median():F2}");
        SDL_Quit();
    }

    private static SKImage Load(string art, int width, int height)
    {
        using var decoded = SKBitmap.Decode(Repository.PathTo($"content/art/{art}"));
        using var resized = decoded.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(resized);
    }
}
