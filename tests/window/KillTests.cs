using Xunit.Abstractions;

namespace Solitaire.Window.Tests;

/// <summary>Kills the real game on one data folder, once for each seed of a <see cref="LongRun"/>.</summary>
public sealed class KillTests(Landmarks at, ITestOutputHelper output) : IClassFixture<Landmarks>, IDisposable
{
    private const int KilledExitCode = 137;

    /// <summary>A save writes the records and the board one by one, and other files only when they changed.</summary>
    private const int FilesInASave = 10;

    private readonly VirtualDesktop _desktop = new();

    private enum Moment { Quitting, Minimising, Playing, Launching }

    public void Dispose() => _desktop.Dispose();

    [WindowFact]
    public void After_a_kill_every_file_is_readable_and_the_next_launch_reaches_a_sound_board()
    {
        RunningGame.ConsentAndSwitchOffLaunchAds(_desktop.DataFolder);

        // A whole save comes first, so that every kill has a game to destroy.
        var first = new RunningGame(_desktop, at, _desktop.DataFolder);
        first.AwaitBoard();
        first.Quit();
        Assert.True(File.Exists(Path.Join(_desktop.DataFolder, "saves", "boardState.txt")), "No board was saved");

        foreach (var seed in LongRun.Seeds(usually: 4))
        {
            var (moment, random) = ((Moment)(seed % 4), new Random(seed));

            // A game that is quitting may be gone before the signal arrives.
            while (RunAndKill(moment, random) is var exitCode and not KilledExitCode)
                Assert.Equal((Moment.Quitting, 0), (moment, exitCode));

            var drafts = Directory.GetFiles(_desktop.DataFolder, "*.tmp", SearchOption.AllDirectories);
            output.WriteLine($"Kill {seed}, {moment}: [{string.Join(' ', drafts.Select(Path.GetFileName))}]");
            AssertNextLaunchIsSound();
        }
    }

    // The cards that finish by themselves pay as they fly, but a kill may come at any moment of it: the next launch
    // must finish the game at the score, bank and wins of a game that was left alone.
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_kill_during_auto_complete_the_score_and_the_saved_board_agree(bool isPreviousGeneration)
    {
        var board = isPreviousGeneration ? FinishingBoard.Previous : FinishingBoard.Live;
        var files = board.Prepare();

        // A headless run finds the button, as the window shows it at rest, and where the game ends when left alone.
        var (button, color) = (Vector2.Zero, 0);
        var alone = board.Finish(files, (app, shown) =>
        {
            var rect = shown.ScreenRect;
            button = Vector2.Transform(rect.Center - new Vector2(rect.Size.X * 0.4f, 0), Display.ToSurface);
            using var picture = app.Paint();
            color = (int)((uint)picture.GetPixel((int)button.X, (int)button.Y) & 0xFFFFFF);
        });

        foreach (var seed in LongRun.Seeds(usually: 4))
        {
            if (Directory.Exists(_desktop.DataFolder))
                Directory.Delete(_desktop.DataFolder, recursive: true);
            files.WriteTo(_desktop.DataFolder);
            var game = RunningGame.WithOptions(_desktop, at, _desktop.DataFolder, board.Options);
            game.AwaitColor(button, color, "auto-complete button");

            // The four cards are home after less than a second. The preferences reach the disk once a second, and a
            // pause of its own puts the click at any moment of that second.
            var random = new Random(seed);
            var (pause, delay) = (random.Next(1000), random.Next(1000));
            Thread.Sleep(pause);
            game.Click(button);
            Thread.Sleep(delay);
            game.Process.Kill();
            Assert.Equal(KilledExitCode, game.Process.AwaitExit());
            Assert.DoesNotContain(game.Process.Errors, line => line.StartsWith("Exception"));

            var next = board.Finish(DataFiles.In(_desktop.DataFolder));
            output.WriteLine($"Kill {seed}, {delay} ms after a click {pause} ms late: {next}, left alone {alone}");
            Assert.Equal(alone, next);
        }
    }

    private int RunAndKill(Moment moment, Random random)
    {
        var process = moment == Moment.Launching ? KillWhileLaunching(random) : PlayAndKill(moment, random);
        var exitCode = process.AwaitExit();
        Assert.DoesNotContain(process.Errors, line => line.StartsWith("Exception"));
        return exitCode;
    }

    private ChildProcess KillWhileLaunching(Random random)
    {
        var process = RunningGame.Start(_desktop, _desktop.DataFolder);
        Thread.Sleep(random.Next(2000));
        process.Kill();
        return process;
    }

    private ChildProcess PlayAndKill(Moment moment, Random random)
    {
        var game = new RunningGame(_desktop, at, _desktop.DataFolder);
        game.AwaitBoard();
        for (var clicks = random.Next(8, 16); clicks > 0; clicks--)
            game.Click(random.Next(3) > 0 ? at.ColumnEnds[random.Next(at.ColumnEnds.Count)] : at.Stock);

        if (moment == Moment.Playing)
            game.Process.Kill();
        else if (moment == Moment.Quitting)
            KillWhileSaving(game.Process, random, () => game.Process.Signal("TERM"));
        else
            KillWhileSaving(game.Process, random, () => _desktop.Do($"windowminimize {game.Window}"));
        return game.Process;
    }

    private void KillWhileSaving(ChildProcess process, Random random, Action startSaving)
    {
        var (fatalDraft, drafts) = (random.Next(FilesInASave), new HashSet<string>());
        using var watcher = new FileSystemWatcher(_desktop.DataFolder, "*.tmp") { IncludeSubdirectories = true };
        FileSystemEventHandler onDraft = (_, draft) =>
        {
            if (drafts.Add(draft.FullPath) && drafts.Count == fatalDraft + 1)
                process.Kill();
        };

        // A draft that an earlier kill left behind is written over, not created.
        watcher.Created += onDraft;
        watcher.Changed += onDraft;
        watcher.EnableRaisingEvents = true;
        startSaving();
        process.AwaitExit();
    }

    // On a copy, so that the next real launch finds the folder just as the kill left it.
    private void AssertNextLaunchIsSound()
    {
        using var app = DataFiles.In(_desktop.DataFolder).CopyTo(new TestApp(SolitaireApp.Live)).Launch();
        app.FramesPerSecond = 10;
        app.RunUntil(() => Scenes.Loaded is [{ Name: "UI" }, _]
            && Scenes.Find<BoardVisuals>() is { IsInSequence: false, Cards.Count: BoardModified.CARDS_COUNT });

        var cards = Scenes.Find<BoardModified>()!.GetPlaces<PlaceModified>().SelectMany(place => place.Cards ?? []);
        Assert.Equal(Enumerable.Range(0, BoardModified.CARDS_COUNT), cards.Select(card => card.CardValue).Order());
        Assert.Empty(Directory.GetFiles(app.Host.DataFolder, "*.tmp", SearchOption.AllDirectories));

        // Each file is whole, and the board was saved before the first kill, so the game goes on; but a kill between
        // two files leaves no undo, or a stock laid out unturned. The remote values complain whenever they have not
        // changed.
        var complaints = app.Host.Log.Where(entry => entry.Level > LogLevel.Info).Select(entry => entry.Line).ToList();
        complaints.ForEach(output.WriteLine);
        Assert.All(complaints, line => Assert.Matches("move history|saved stock|nothing was fetched", line));
    }
}
