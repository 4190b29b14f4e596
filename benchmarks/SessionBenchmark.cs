using Solitaire.Journeys;
using Ziduridi.Analytics;
using Solitaire.Window.Tests;

namespace Solitaire.Benchmarks;

/// <summary>
/// Plays a whole session in the real game: a game to its win, the summary, a new deal, the themes and the quest map,
/// and back to a deal. The scripted player plays it on the headless host at the same size, and each of its presses,
/// moves and releases reaches the real window as long after the deal began as it did there.
/// </summary>
internal static class SessionBenchmark
{
    // How long the real game may lag behind the headless one: its launch logs the deal a little after it began.
    private static readonly TimeSpan Lag = TimeSpan.FromSeconds(0.5);

    public static void Run(VirtualDesktop desktop, WindowSize size)
    {
        var folder = Directory.CreateDirectory(Path.Join(desktop.DataFolder, "session")).FullName;
        var seed = int.Parse(File.ReadLines(Repository.PathTo("content/seeds/draw1.txt")).First());
        using var player = new Player(() => Prepare(seed, folder), size.Width, size.Height);
        ProcessBenchmark.PrepareLaunch(folder, toBoard: true);

        using var game = ProcessBenchmark.StartGame(desktop, folder, size, out var log);
        using var process = Process.GetProcessById(game.Id);
        var window = desktop.WindowOf(game);
        player.AwaitDeal();

        // A pending deal is logged as no new game: the board's first look for its stock's state marks its start.
        SecondsUntil(() => File.ReadAllText(log).Contains(StockState.SAVE_KEY), log);

        var frames = 0;
        var clock = Stopwatch.StartNew();
        player.App.Stepped += _ => frames++;
        player.App.Sending += hostEvent =>
        {
            var due = TimeSpan.FromSeconds(frames / player.App.FramesPerSecond) + Lag - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
            if (Command(hostEvent, window) is { } command)
                desktop.Do(command);
        };

        Play(player);
        Report.Row("resident memory over a session, at its peak", $"{process.PeakWorkingSet64 >> 20} MB", size.PeakMemory);

        // The real game logs the win and the screens that it showed.
        var logged = File.ReadAllText(log);
        string[] shown = [EventsConst.GameFinished, EventsConst.ThemesMenu, EventsConst.DailyQuest];
        var missing = shown.Where(name => !logged.Contains($"'{name}'"));
        if (missing.Any() || game.Errors.Length > 0)
        {
            var problems = string.Join('\n', [.. missing.Select(name => $"No {name} was logged."), .. game.Errors]);
            throw new InvalidOperationException($"The real game did not follow:\n{problems}");
        }
    }

    private static void Play(Player player)
    {
        player.App.RunUntil(() => !Player.View.IsInSequence);
        player.Wait();
        player.Win();
        player.App.RunUntil(() => Player.FindWidget("winScreen.playNewGame") is not null);
        player.App.Run(4);
        player.Press("winScreen.playNewGame");
        player.App.Run(4);
        player.Wait();
        player.Press("hud.themes");
        player.App.Run(2);
        player.Press("Themes/Header/close");
        player.App.Run(1);
        player.Press("hud.quest");
        player.App.Run(2);
        player.Press("quest.backToQuickGame");
        player.App.Run(4);
        player.Wait();
    }

    // The deal, and the quest unlocked, so that its map opens; the real game starts on a copy of the saves.
    private static void Prepare(int seed, string folder)
    {
        Player.SaveQuest(levelsWon: 0);
        Player.SaveDeal(GameModes.QUICK_DRAW1, seed);
        var saves = Directory.CreateDirectory(Path.Join(folder, "saves")).FullName;
        foreach (var file in Directory.GetFiles(Path.Join(App.DataFolder, "saves")))
            File.Copy(file, Path.Join(saves, Path.GetFileName(file)));
    }

    // The headless host's positions are in the pixels of its surface, which is as large as the window.
    private static string? Command(HostEvent hostEvent, string window)
    {
        return hostEvent switch
        {
            HostEvent.PointerPressed press => $"{At(press.Position)} mousedown 1",
            HostEvent.PointerMoved move => At(move.Position),
            HostEvent.PointerReleased release => $"{At(release.Position)} mouseup 1",
            _ => null,
        };

        string At(Vector2 point) => $"mousemove --window {window} {(int)point.X} {(int)point.Y}";
    }

    private static void SecondsUntil(Func<bool> condition, string log)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (clock.Elapsed.TotalSeconds > 30)
                throw new TimeoutException($"The real game did not deal:\n{File.ReadAllText(log)}");
        }
    }
}
