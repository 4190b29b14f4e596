/*
 * Turns samples into sorted-rank figures and prints them under the header that the main program
 * writes.
 */
namespace Solitaire.Benchmarks;

/// <summary>Prints results as the rows of a Markdown table.</summary>
internal static class Report
{
    public static void Row(string measure, string result, string aim = "") =>
        Console.WriteLine($"| {measure} | {result} | {aim} |");

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Of 200 samples, 50 percent picks index 100, the upper middle one; an empty list gives
        // index -1, which throws.
        return sorted[Math.Min(sorted.Count * percent / 100, sorted.Count - 1)];
    }
}
