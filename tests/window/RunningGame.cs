using System.Diagnostics;
using Quay.Analytics.Runtime.API;

namespace Solitaire.Window.Tests;

/// <summary>The real game in its window, played by what its pixels show.</summary>
internal sealed class RunningGame
{
    private static readonly TimeSpan TimeToAnswer = TimeSpan.FromSeconds(5);

    private readonly VirtualDesktop _desktop;
    private readonly Landmarks _at;
    private readonly (int X, int Y) _corner;

    /// <param name="environment">Variables for the game, each written like "NAME=value".</param>
    public RunningGame(VirtualDesktop desktop, Landmarks at, string dataFolder, params string[] environment)
        : this(desktop, at, Start(desktop, dataFolder, environment))
    {
    }

    private RunningGame(VirtualDesktop desktop, Landmarks at, ChildProcess process)
    {
        (_desktop, _at, Process) = (desktop, at, process);
        Window = desktop.WindowOf(Process);
        desktop.Do(PointAt(Vector2.Zero));
        _corner = desktop.FindMouse();
    }

    public ChildProcess Process { get; }
    public string Window { get; }

    /// <summary>Starts the game from a working directory that holds nothing of it.</summary>
    public static ChildProcess Start(VirtualDesktop desktop, string dataFolder, params string[] environment) =>
        Start(desktop, dataFolder, options: [], environment);

    /// <param name="options">Options after those of the data folder and the size, such as the generation.</param>
    public static RunningGame WithOptions(VirtualDesktop desktop, Landmarks at, string dataFolder, string[] options) =>
        new(desktop, at, Start(desktop, dataFolder, options, environment: []));

    /// <summary>Prepares a data folder so that every launch goes straight to the board.</summary>
    public static void ConsentAndSwitchOffLaunchAds(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        Write("preferences.json", $$"""{ "int": { "{{QAnalytics.ANALYTICS_CONSENT_SENSITIVE_DATA}}": 1 } }""");
        Write("settings.json", """{ "remoteConfig": { "source": "remote.json" } }""");
        Write("remote.json", """{ "LaunchAdPattern": { "enabled": false } }""");

        void Write(string name, string text) => File.WriteAllText(Path.Join(dataFolder, name), text);
    }

    public void Click(Vector2 point) => _desktop.Do($"{PointAt(point)} click 1");

    /// <summary>Waits for a pixel of the window to take a colour, as 0xRRGGBB.</summary>
    public void AwaitColor(Vector2 point, int color, string what) => Process.Await(() => ColorAt(point) == color, what);

    /// <summary>Whether a dark toast covers the middle of the window.</summary>
    public bool ShowsToast()
    {
        var steps = Enumerable.Range(-3, 7);
        var grid = steps.SelectMany(x => steps.Select(y => new Vector2(270 + 12 * x, 480 + 4 * y)));
        return grid.Count(point => IsWhite(ColorAt(point))) < 5;
    }

    public void AwaitConsentWindow() => Process.Await(IsAsked, "consent window");

    /// <summary>Clicks a link until a toast answers.</summary>
    public void ClickLinkForToast(Vector2 link) => Repeat(() => Click(link), until: ShowsToast, "toast");

    public void Consent()
    {
        AwaitConsentWindow();
        Repeat(() => Click(_at.AcceptButton), until: () => !IsAsked(), "consent");
    }

    /// <summary>
    /// Waits for the table at the window's edge, a card in some column, and bare table where a window over the board
    /// would be. The splash's cards lie where the columns end, but its backdrop is no table.
    /// </summary>
    public void AwaitBoard() => Process.Await(
        () => IsTable(ColorAt(new Vector2(4, 600))) && _at.ColumnEnds.Any(ShowsCardFace)
            && !IsWhite(ColorAt(_at.AcceptButton with { Y = 600 })),
        "board");

    /// <summary>Draws a card while none is drawn.</summary>
    public void DrawCard()
    {
        // A click during the deal only skips it.
        Click(_at.AcceptButton);
        Repeat(() => Click(_at.Stock), until: () => ShowsCardFace(_at.DrawnCard), "drawn card");
    }

    /// <summary>Clicks a card until it has gone where it fits.</summary>
    public void SendHome(Vector2 card) => Repeat(() => Click(card), until: () => !ShowsCardFace(card), "card sent");

    public void DragDrawnCard(Vector2 to) => Repeat(
        () => _desktop.Do($"{PointAt(_at.DrawnCard)} mousedown 1 sleep 0.1 {PointAt(to)} sleep 0.1 mouseup 1"),
        until: () => ShowsCardFace(to) && !ShowsCardFace(_at.DrawnCard),
        "moved card");

    /// <summary>Takes the drawn card, and lets go of it once the window has another size.</summary>
    public void DragDrawnCardAcrossResize((int Width, int Height) size, Vector2 to)
    {
        _desktop.Do($"{PointAt(_at.DrawnCard)} mousedown 1 sleep 0.1 {PointAt(_at.DrawnCard + new Vector2(0, 30))}");
        _desktop.Do($"windowsize --sync {Window} {size.Width} {size.Height} sleep 0.5");
        _desktop.Do($"{PointAt(to)} sleep 0.1 {PointAt(to + Vector2.One)} sleep 0.1 mouseup 1 sleep 0.5");
    }

    private static ChildProcess Start(
        VirtualDesktop desktop, string dataFolder, string[] options, string[] environment) => desktop.Start(
        ["--chdir=/", .. environment, VirtualDesktop.Game, "--data-dir", dataFolder, "--size", "540x960", .. options]);

    public void Quit()
    {
        Process.Signal("TERM");
        Assert.Equal(0, Process.AwaitExit());
    }

    private bool IsAsked() => ColorAt(_at.AcceptButton) == _at.AcceptButtonColor;

    private static bool IsWhite(int color) => (color & 0xE0E0E0) == 0xE0E0E0;

    // The green of the table, against the splash's blue-grey, whose green and blue are alike.
    private static bool IsTable(int color)
    {
        var (red, green, blue) = ((color >> 16) & 0xFF, (color >> 8) & 0xFF, color & 0xFF);
        return green > red + 40 && green > blue + 25;
    }

    // Pixels do not tell when an animation starts to take input again, so what has no effect is done once more.
    private void Repeat(Action action, Func<bool> until, string what)
    {
        Stopwatch? sinceAction = null;
        Process.Await(() =>
        {
            if (sinceAction is not null && until())
                return true;
            if (sinceAction is null || sinceAction.Elapsed > TimeToAnswer)
            {
                action();
                sinceAction = Stopwatch.StartNew();
            }

            return false;
        }, what);
    }

    private bool ShowsCardFace(Vector2 middle)
    {
        var steps = Enumerable.Range(-3, 7);
        var grid = steps.SelectMany(x => steps.Select(y => middle + new Vector2(9 * x, 14 * y)));
        return grid.Count(point => IsWhite(ColorAt(point))) > 15;
    }

    private int ColorAt(Vector2 point) => _desktop.ColorAt(_corner.X + (int)point.X, _corner.Y + (int)point.Y);

    private string PointAt(Vector2 point) => $"mousemove --window {Window} {(int)point.X} {(int)point.Y}";
}
