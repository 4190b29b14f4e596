namespace Solitaire.Benchmarks;

/// <summary>The size of the window that is measured, written like "1920x1080".</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(540, 960);

    /// <summary>A screen with room for the window and its frame.</summary>
    public string Screen => $"{Math.Max(Width + 200, 1280)}x{Math.Max(Height + 200, 1000)}";

    public static WindowSize Parse(string text) =>
        text.Split('x') is [var width, var height] ? new(int.Parse(width), int.Parse(height))
            : throw new FormatException($"\"{text}\" is no size like 1920x1080.");

    /// <summary>The aim for the slowest frames: a large monitor leaves a frame of 16 ms little room to spare.</summary>
    public string SlowestFrame => Width * Height >= 2560 * 1440 ? "12 ms" : Width * Height >= 1920 * 1080 ? "8 ms" : "16 ms";

    public string PeakMemory => Width * Height > 540 * 960 ? "140 MB" : "120 MB";

    public override string ToString() => $"{Width}x{Height}";
}
