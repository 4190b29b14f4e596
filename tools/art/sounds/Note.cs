namespace Solitaire.Art;

/// <summary>Reads note names such as "A4", "Bb2" and "F#5".</summary>
internal static class Note
{
    public static double Hertz(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0');
        return 440 * Math.Pow(2, (semitone - 57) / 12.0);
    }
}
