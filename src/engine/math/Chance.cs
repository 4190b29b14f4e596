namespace Solitaire.Engine;

/// <summary>The application's source of everyday randomness; the host seeds it.</summary>
public static class Chance
{
    public static Random Source { get => field ??= new Random(App.Host.RandomSeed); }

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());
}
