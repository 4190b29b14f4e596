using Solitaire.Window.Tests;

namespace Solitaire.Benchmarks;

/// <summary>Watches the real executable from outside: how soon it shows, and what it costs at rest.</summary>
internal static class ProcessBenchmark
{
    private const int Launches = 7;
    private const int IdleSeconds = 10;

    // Consent given, and the first step of the launch pattern, which shows no ad.
    private const string Preferences = """
        { "int": { "QuayAnalyticsConsentSensitiveData": 1, "QuayAdsConsentSensitiveData": 0 } }
        """;

    public static void Run(VirtualDesktop desktop, WindowSize size)
    {
        List<double> floor = [], firstFrame = [], deal = [];
        for (var i = 0; i < Launches; i++)
        {
            var clock = Stopwatch.StartNew();
            using (desktop.Start(Environment.ProcessPath!, "floor", $"{size}"))
                floor.Add(SecondsUntil(clock, () => ShowsSomething(desktop)));
            SecondsUntil(clock, () => !ShowsSomething(desktop));

            clock.Restart();
            using (StartGame(desktop, PrepareLaunch(Path.Join(desktop.DataFolder, $"launch{i}")), size, out var log))
            {
                firstFrame.Add(SecondsUntil(clock, () => ShowsSomething(desktop)));
                deal.Add(SecondsUntil(clock, () => File.ReadAllText(log).Contains("game_started")));
            }

            SecondsUntil(clock, () => !ShowsSomething(desktop));
        }

        Report.Row("the floor's first frame", $"{floor.Median():F2} s");
        var shown = firstFrame.Median();
        Report.Row("first frame", $"{shown:F2} s, {shown / floor.Median():F1} × floor", "1.5 ×");
        Report.Row("the deal begins", $"{deal.Median():F2} s", "1.1 s");
    }

    public static void MeasureRest(VirtualDesktop desktop, WindowSize size)
    {
        using var game = StartGame(desktop, PrepareLaunch(Path.Join(desktop.DataFolder, "rest"), toBoard: true), size, out _);
        using var process = Process.GetProcessById(game.Id);
        var window = desktop.WindowOf(game);
        desktop.Do($"sleep 6 mousemove --window {window} 500 220 click --repeat 30 --delay 300 1 sleep 10");

        Report.Row("an untouched board, music playing", $"{ShareOfCore(process):P1} of a core", "2.5 %");
        if (!Directory.GetDirectories($"/proc/{game.Id}/task").Any(IsMixing))
            throw new InvalidOperationException("The game played no music: it opened no sound device.");

        // The runtime optimises a method after its thirtieth call, which takes a while at four frames a second.
        desktop.Do($"windowminimize --sync {window}");
        Thread.Sleep(TimeSpan.FromSeconds(30));
        Report.Row("minimised", $"{ShareOfCore(process):P1} of a core", "less");
    }

    /// <summary>Prepares a data folder for a launch with consent given, and returns it.</summary>
    /// <param name="toBoard">Whether the launch shows no ad, so that it goes straight to the board.</param>
    public static string PrepareLaunch(string folder, bool toBoard = false)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Join(folder, "preferences.json"), Preferences);
        if (toBoard)
        {
            File.WriteAllText(Path.Join(folder, "settings.json"), """{ "remoteConfig": { "source": "remote.json" } }""");
            File.WriteAllText(Path.Join(folder, "remote.json"), """{ "LaunchAdPattern": { "enabled": false } }""");
        }

        return folder;
    }

    public static ChildProcess StartGame(VirtualDesktop desktop, string folder, WindowSize size, out string log)
    {
        log = Path.Join(folder, "log.txt");
        string[] options = ["--data-dir", folder, "--size", $"{size}"];
        return desktop.Start(["SOLITAIRE_RENDERER=software", VirtualDesktop.Game, .. options]);
    }

    private static double ShareOfCore(Process process)
    {
        var before = process.TotalProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(IdleSeconds));
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalSeconds / IdleSeconds;
    }

    // SDL names the thread that mixes for a device after it.
    private static bool IsMixing(string thread) => File.ReadAllText(Path.Join(thread, "comm")).StartsWith("SDLAudio");

    // Windows open in the middle of the screen, which is black until something is drawn there.
    private static bool ShowsSomething(VirtualDesktop desktop) => desktop.ColorAt(640, 800) != 0;

    private static double SecondsUntil(Stopwatch clock, Func<bool> condition)
    {
        for (; !condition(); Thread.Sleep(2))
        {
            if (clock.Elapsed.TotalSeconds > 30)
                throw new TimeoutException("The program did not get that far.");
        }

        return clock.Elapsed.TotalSeconds;
    }
}
