/*
 * Sums elapsed time and calls under each key until Take reports them, costliest first, and clears
 * them along with Pixels.
 */
using System.Diagnostics;

namespace Solitaire.Engine;

public static class Probe
{
    public static Dictionary<string, (double Ms, int N)> Costs => field ??= [];
    public static long Pixels;
    public static bool Verbose => false;
    public static int Frame;

    /// <summary>
    /// The start is a Stopwatch timestamp; calls of 2 ms and 3 ms under one key leave (5, 2).
    /// </summary>
    public static void Add(string key, long start)
    {
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Costs[key] = Costs.TryGetValue(key, out var c) ? (c.Ms + ms, c.N + 1) : (ms, 1);
    }

    public static string Take()
    {
        var text = string.Join("; ", Costs.OrderByDescending(p => p.Value.Ms).Select(p => $"{p.Key} {p.Value.Ms:F2}/{p.Value.N}"));
        Costs.Clear();
        text = $"px {Pixels} " + text;
        Pixels = 0;
        return text;
    }
}
