namespace Solitaire.Benchmarks;

/// <summary>
/// The game as a player runs it: the folder that PUBLISHED_GAME names, as for the window tests, or else one published
/// here for the benchmark, and deleted after it. Published, it is compiled ahead of time, which starts it sooner.
/// </summary>
internal sealed class PublishedGame : IDisposable
{
    private const string Variable = "PUBLISHED_GAME";

    private readonly string? _madeHere;

    private PublishedGame(string? madeHere) => _madeHere = madeHere;

    public static PublishedGame Find()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not null)
            return new PublishedGame(madeHere: null);

        var folder = Directory.CreateTempSubdirectory("solitaire-published-").FullName;
        var project = Repository.PathTo("src/desktop");
        using var publish = Process.Start("dotnet", ["publish", project, "-c", "Release", "-o", folder, "-v", "quiet"]);
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException("The game could not be published.");

        Environment.SetEnvironmentVariable(Variable, folder);
        return new PublishedGame(folder);
    }

    public void Dispose()
    {
        if (_madeHere is null)
            return;

        Environment.SetEnvironmentVariable(Variable, null);
        Directory.Delete(_madeHere, recursive: true);
    }
}
