using Solitaire.Engine;
using Solitaire.Seeds;
using Solitaire.Testing;
using Ziduridi.Data;

if (args is not [string folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/seeds -- content/seeds");
    return 2;
}

// The referee deals on the game's own board model, which needs a running application, if an empty one.
var host = new HeadlessHost { DataFolder = Directory.CreateTempSubdirectory("solitaire-").FullName };
App.Start(host, new AppDefinition { Scenes = [new SceneDefinition("Replay", _ => { })] });
MakeList(DrawMode.One, seedsToRate: 150_000);

// Easy deals are rare in draw three, so it takes a longer search to find enough of them.
MakeList(DrawMode.Three, seedsToRate: 400_000);
App.Quit();
App.Step();
Directory.Delete(host.DataFolder, recursive: true);
return 0;

void MakeList(DrawMode mode, int seedsToRate)
{
    string name = $"Draw {(int)mode}";
    GameInfo[] rated = SeedSearch.Rate(mode, seedsToRate, new ProgressLine($"{name}, rating", seedsToRate).Advance);
    GameInfo[] games = SeedSearch.Choose(rated, SeedListFiles.Length);

    // The board model speaks through static events, so only one game can be replayed at a time.
    var replays = new ProgressLine($"{name}, replaying", games.Length);
    foreach (GameInfo game in games)
    {
        Referee.Confirm(game.seed, mode, Solver.WinningLine(game.seed, mode));
        Step();
        replays.Advance();
    }

    SeedListFiles.Write(folder, mode, games);
    var shares = games.Chunk(games.Length / 8)
        .Select(eighth => $"{eighth.Average(game => game.winProbability) / Solver.GamesPerSeed:P1}");
    Console.WriteLine($"{name}, games won by eighth of the list: {string.Join("  ", shares)}");
}

void Step()
{
    App.Step();
    if (host.Log.Find(entry => entry.Level == LogLevel.Exception) is { Line: { } exception })
        throw new InvalidOperationException($"The replay logged an exception: {exception}");
}
