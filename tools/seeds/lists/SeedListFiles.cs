/*
 * Writes the chosen deals as one seed a line, plus a JSON index saying where each difficulty
 * begins. Difficulty n owns the 320 seeds from n * 320 on, so the order of the games decides how
 * they are graded.
 */
using Ziduridi.Data;

namespace Solitaire.Seeds;

/// <summary>Writes a list as the game loads it: the seeds, and an index of equally large difficulties.</summary>
internal static class SeedListFiles
{
    public const int Difficulties = 256;
    public const int SeedsPerDifficulty = 320;
    public const int Length = Difficulties * SeedsPerDifficulty;

    public static void Write(string folder, DrawMode mode, GameInfo[] games)
    {
        string name = $"draw{(int)mode}";
        // The starts come from the constants, not from games, which therefore has to hold Length
        // entries, 81920. They run from 0 to 81600.
        var starts = Enumerable.Range(0, Difficulties).Select(difficulty => difficulty * SeedsPerDifficulty);
        string startRows = string.Join(",\n    ", starts.Chunk(16).Select(row => string.Join(", ", row)));

        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, name + ".txt"), string.Concat(games.Select(game => $"{game.seed}\n")));
        File.WriteAllText(Path.Combine(folder, name + "-index.json"), $$"""
            {
              "$type": "{{typeof(GameInfosContainer).FullName}}",
              "data": "seeds/{{name}}",
              "length": {{games.Length}},
              "seedStartIndex": [
                {{startRows}}
              ]
            }

            """);
    }
}
