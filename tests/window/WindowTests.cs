/*
 * Tests real windows on a virtual desktop, sending them mouse, keyboard and window commands. The
 * tests of input, painting, pausing and quitting open a probe program through OpenProbe, which
 * prints events as lines, and they wait for those lines before they go on. The others launch the
 * game itself and judge it by its exit code, its log and the files it leaves. Programs started
 * within one test share the desktop's data folder, so a later launch finds what an earlier one
 * left there.
 */
using System.Text.Json;

namespace Solitaire.Window.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// As 0xRRGGBB. The probe is expected to be red before a click and blue after it.
    /// </summary>
    private const int Red = 0xFF0000;
    private const int Blue = 0x0000FF;

    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    // Openbox looks at each plain click before passing it on, and itself drops those that share a millisecond.
    // With Ctrl held it lets a burst go straight through.
    [WindowTheory]
    [InlineData("keydown ctrl click --repeat 20 --delay 0 1 keyup ctrl")]
    [InlineData("click --repeat 20 --delay 50 1")]
    public void Twenty_instant_clicks_arrive_as_twenty(string clicks)
    {
        var (probe, window) = OpenProbe();

        // Button 4 is the wheel, turned last: once its line appears, the clicks sent ahead of it
        // have been reported too. The right click must not add a line of its own that starts with
        // "click", since exactly twenty are expected.
        _desktop.Do($"mousemove --window {window} 100 50 click 3 {clicks} click 4");
        probe.Await("wheel 1");
        _desktop.Do("key Escape");

        probe.Await("escape");
        // The probe counts y from the bottom: 50 below the top of a window 600 high is 600 - 50 =
        // 550.
        Assert.Equal(Enumerable.Repeat("click 100,550", 20), probe.Output.Where(line => line.StartsWith("click")));
    }

    [WindowFact]
    public void Releasing_outside_the_window_ends_a_drag()
    {
        var (probe, window) = OpenProbe();

        _desktop.Do($"mousemove --window {window} 100 50 mousedown 1 mousemove --window {window} 200 50");
        probe.Await("begin drag");
        // Without --window these are coordinates of the whole screen, so the button goes up away
        // from the window that saw it go down.
        _desktop.Do("mousemove 5 5 mouseup 1");

        probe.Await("end drag");
    }

    [WindowTheory]
    [InlineData("software")]
    [InlineData("gl")]
    public void A_resize_lays_out_and_paints_the_new_size(string renderer)
    {
        var (probe, window) = OpenProbe($"SOLITAIRE_RENDERER={renderer}");
        var log = File.ReadAllText(Path.Join(_desktop.DataFolder, "log.txt"));
        // Makes sure that the variable took effect, or both cases could pass on the same renderer.
        Assert.Equal(renderer == "software", log.Contains("Software renderer"));

        // x = 690 lies beyond the old width of 400, so the colour there shows that the added area
        // is painted. The click then checks the layout: with the new height, y is 500 - 490 = 10.
        _desktop.Do($"windowsize --sync {window} 700 500 mousemove --window {window} 690 490");
        probe.Await("size 700x500");
        AwaitColor(probe, Red);
        _desktop.Do("click 1");

        probe.Await("click 690,10");
        AwaitColor(probe, Blue);
    }

    [WindowFact]
    public void Minimising_pauses_while_frames_tick_on_and_restoring_repaints()
    {
        var (probe, window) = OpenProbe();

        _desktop.Do($"windowminimize --sync {window}");
        // Several paused frames show that the loop keeps ticking, not just that the pause arrived.
        // The second "resume" is awaited below because the probe prints one when it starts.
        probe.Await("paused frame", times: 3);
        _desktop.Do($"windowactivate --sync {window}");
        probe.Await("resume", times: 2);
        // A radius of 0 is the centre of the screen, which puts the mouse over the restored window
        // for the colour to be read there.
        _desktop.Do("mousemove --polar 0 0");

        AwaitColor(probe, Red);
        Assert.Equal(["resume", "pause", "resume"], probe.Output.Where(line => line is "pause" or "resume"));
    }

    [WindowFact]
    public void At_rest_the_window_wakes_once_for_each_of_its_fifteen_frames_a_second()
    {
        var (probe, _) = OpenProbe();
        _desktop.Do("sleep 2");

        var before = probe.MainThreadWakeups;
        _desktop.Do("sleep 4");
        var perSecond = (probe.MainThreadWakeups - before) / 4.0;

        // Every wait on the way also wakes it: a wait for the display before the rest would double the count.
        Assert.InRange(perSecond, 12, 25);
    }

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    [InlineData(null)]
    public void A_signal_or_closing_the_window_quits_in_order(string? signal)
    {
        // A null signal stands for closing the window through the window manager.
        var (probe, _) = OpenProbe();

        if (signal is null)
            _desktop.Do("key alt+F4");
        else
            probe.Signal(signal);

        var exitCode = probe.AwaitExit();
        Assert.Empty(probe.Errors);
        Assert.Equal(0, exitCode);
        Assert.Equal("quit", probe.Output[^1]);
    }

    [WindowFact]
    public void A_second_copy_is_refused_until_the_first_is_gone()
    {
        var (first, _) = OpenProbe();

        // The copy that has the folder may be writing this draft; the second leaves before it would tidy up.
        var draft = Path.Join(_desktop.DataFolder, "saves", "boardState.txt.tmp");
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        File.WriteAllText(draft, "");
        var second = _desktop.Start(VirtualDesktop.Game, "--data-dir", _desktop.DataFolder);
        Assert.Equal(1, second.AwaitExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        // A launch empties the log, so text in it shows that the refused copy left before touching
        // the first one's log.
        Assert.NotEmpty(File.ReadAllText(Path.Join(_desktop.DataFolder, "log.txt")));
        Assert.True(File.Exists(draft));

        // KILL leaves the first copy no chance to clean up, so opening again proves that its hold
        // on the folder ends with the process.
        first.Signal("KILL");
        first.AwaitExit();
        OpenProbe();
    }

    [WindowTheory]
    [InlineData("log.txt")]
    [InlineData("log.txt", "--previous-generation")]
    public void The_game_opens_in_portrait_and_runs_without_exceptions(string log, params string[] options)
    {
        var game = _desktop.Start([VirtualDesktop.Game, "--data-dir", _desktop.DataFolder, .. options]);
        var window = _desktop.WindowOf(game);
        // No --size is given, so the game picks this size itself, in a ratio of about 9 to 16.
        Assert.Contains("  Geometry: 478x850", _desktop.Do($"getwindowgeometry {window}"));

        // Long enough for the launch sequence to reach its first screen.
        _desktop.Do("sleep 3");
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain("Exception:", File.ReadAllText(Path.Join(_desktop.DataFolder, log)));
    }

    [WindowFact]
    public void The_previous_generation_shares_the_preferences_takes_over_its_old_folder_and_leaves_the_saves()
    {
        var folder = _desktop.DataFolder;
        var (preferences, old, save) = ("preferences.json", "previous/preferences.json", "saves/PlayerProfile.txt");
        Directory.CreateDirectory(Path.Join(folder, "previous"));
        Directory.CreateDirectory(Path.Join(folder, "saves"));
        // Both files hold goldAwards, with different values, to show which wins: the shared file
        // keeps its 5 over the old 2, while silverAwards, which only the old file has, is taken
        // over as 3.
        File.WriteAllText(Path.Join(folder, preferences), """{"int":{"raterRated":1,"goldAwards":5}}""");
        File.WriteAllText(Path.Join(folder, old), """{"int":{"goldAwards":2,"silverAwards":3}}""");
        File.WriteAllBytes(Path.Join(folder, save), [1, 2, 3]);

        var game = _desktop.Start([VirtualDesktop.Game, "--data-dir", folder, "--previous-generation"]);
        _desktop.WindowOf(game);
        _desktop.Do("sleep 1");
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        var ints = JsonDocument.Parse(File.ReadAllText(Path.Join(folder, preferences))).RootElement.GetProperty("int");
        Assert.Equal((1, 5, 3), (ints.GetProperty("raterRated").GetInt32(), ints.GetProperty("goldAwards").GetInt32(),
            ints.GetProperty("silverAwards").GetInt32()));
        Assert.Equal("""{"int":{"goldAwards":2,"silverAwards":3}}""", File.ReadAllText(Path.Join(folder, old)));
        var saves = Directory.GetFiles(Path.Join(folder, "saves")).Select(file => $"saves/{Path.GetFileName(file)}");
        Assert.Equal([save], saves);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Join(folder, save)));
        Assert.False(File.Exists(Path.Join(folder, "previous/log.txt")));
    }

    // A Vegas bank that goes on from game to game pays for each deal once, however the window is left before a move.
    [WindowTheory]
    [InlineData("TERM")]
    [InlineData(null)]
    public void The_previous_generation_keeps_a_deal_that_was_left_before_its_first_move(string? signal)
    {
        var preferences = Path.Join(_desktop.DataFolder, "preferences.json");
        Directory.CreateDirectory(_desktop.DataFolder);
        File.WriteAllText(preferences, """{"int":{"ForceHelp":-1,"Scoring":3}}""");

        var deals = new List<(int, int, string)>();
        for (var launch = 0; launch < 3; launch++)
        {
            var game = _desktop.Start(VirtualDesktop.Game, "--data-dir", _desktop.DataFolder, "--previous-generation");
            _desktop.WindowOf(game);
            _desktop.Do("sleep 3");
            if (signal is null)
                _desktop.Do("key alt+F4");
            else
                game.Signal(signal);

            Assert.Equal(0, game.AwaitExit());
            var stored = JsonDocument.Parse(File.ReadAllText(preferences)).RootElement;
            var (ints, texts) = (stored.GetProperty("int"), stored.GetProperty("string"));
            // A missing board becomes a text instead of an exception, so the comparison below also
            // catches a board that only some launches stored.
            deals.Add((ints.GetProperty("GameSeed").GetInt32(), ints.GetProperty("GameScore").GetInt32(),
                texts.TryGetProperty("GameState", out var board) ? board.GetString()! : "no board"));
        }

        // One deal costs 52. A later launch that paid again would store -104, and one that dealt
        // anew would differ in seed or board, so comparing each entry with the first catches both.
        Assert.Equal(-52, deals[0].Item2);
        Assert.All(deals, deal => Assert.Equal(deals[0], deal));
    }

    /// <summary>
    /// Variables, written like "NAME=value", go before the program and options after it. Waiting
    /// for the size line means that callers get a window already laid out at 400x600, which their
    /// coordinates rely on.
    /// </summary>
    private (ChildProcess Probe, string Window) OpenProbe(params string[] environment)
    {
        var probe = _desktop.Start(
            [.. environment, VirtualDesktop.Probe, "--data-dir", _desktop.DataFolder, "--size", "400x600"]);
        probe.Await("size 400x600");
        return (probe, _desktop.WindowOf(probe));
    }

    /// <summary>
    /// Polls, since the paint may come later than the line that reports its cause. The pixel is
    /// read beside the mouse, so the caller must first move the mouse over the part of the window
    /// to check.
    /// </summary>
    private void AwaitColor(ChildProcess probe, int color) =>
        probe.Await(() => _desktop.ColorBesideMouse() == color, $"colour {color:X6}");
}
