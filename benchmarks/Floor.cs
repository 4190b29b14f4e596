using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Solitaire.Benchmarks;

/// <summary>The least that a card game can do: a bare window that draws a table and 52 cards in software.</summary>
internal static unsafe class Floor
{
    private const int Frames = 200;

    /// <summary>Draws some frames, and prints the median time of one in milliseconds.</summary>
    public static void Run()
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Floor", 540, 960, 0);
        var pixels = SDL_GetWindowSurface(window);
        var format = new SKImageInfo(540, 960, SKColorType.Bgra8888);
        using var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        using var table = Load("backgrounds/1000/background.jpg", 960, 960);
        using var atlas = Load("cards/0/atlas.png", 985, 694);

        List<double> times = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            surface.Canvas.DrawImage(table, -210, 0, SKSamplingOptions.Default);
            for (var card = 0; card < 52; card++)
            {
                var cell = SKRect.Create(1 + 82 * (card % 12), 1.5f + 138.5f * (card / 12), 80.5f, 137);
                var place = SKRect.Create(6 + 76 * (card % 7), 200 + 40 * (card / 7) + frame % 20, 72, 122);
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
