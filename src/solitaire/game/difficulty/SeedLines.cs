using System.Globalization;

namespace Ziduridi.Data;

/// <summary>
/// The lines of a seed list, split at every "\r\n", "\r" and "\n", with the seeds already read as numbers. A list has
/// some eighty thousand lines: kept as texts, the two lists came to enough memory for a full collection at the launch.
/// </summary>
public sealed class SeedLines
{
    // A line longer than this may not fit an int, and is read when it is asked for, as is any line but digits.
    private const int LongestPlainLine = 9;

    private readonly int[] _seeds;
    private readonly Dictionary<int, string> _otherLines;

    private SeedLines(int[] seeds, Dictionary<int, string> otherLines) => (_seeds, _otherLines) = (seeds, otherLines);

    public static SeedLines Empty => new([], []);

    public int Count => _seeds.Length;

    /// <summary>The seed on a line; a line that is no number throws as <see cref="int.Parse(string)"/> does.</summary>
    public int SeedAt(int index) =>
        _otherLines.TryGetValue(index, out var line) ? int.Parse(line, CultureInfo.InvariantCulture) : _seeds[index];

    /// <param name="expectedCount">How many lines there are likely to be, so that the list is not grown again.</param>
    public static SeedLines Read(TextAsset text, int expectedCount)
    {
        using var reader = text.OpenReader();
        var seeds = new List<int>(expectedCount);
        Dictionary<int, string> otherLines = [];
        var line = new System.Text.StringBuilder();
        var (value, isPlain, afterReturn) = (0, true, false);
        for (var next = reader.Read(); ; next = reader.Read())
        {
            if (next == '\n' && afterReturn)
            {
                afterReturn = false;
                continue;
            }

            if (next is '\r' or '\n' or -1)
            {
                if (!isPlain || line.Length == 0)
                    otherLines[seeds.Count] = line.ToString();
                seeds.Add(isPlain ? value : 0);
                if (next == -1)
                    return new SeedLines([.. seeds], otherLines);

                (value, isPlain, afterReturn) = (0, true, next == '\r');
                line.Clear();
                continue;
            }

            afterReturn = false;
            line.Append((char)next);
            isPlain &= next is >= '0' and <= '9' && line.Length <= LongestPlainLine;
            if (isPlain)
                value = value * 10 + (next - '0');
        }
    }
}
