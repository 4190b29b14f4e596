using static System.Buffers.Binary.BinaryPrimitives;

namespace Solitaire.Window.Tests;

/// <summary>A test's own X server and window manager, with a hand on the mouse and an eye on the pixels.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("solitaire-").FullName;
    private readonly Stack<ChildProcess> _programs = new();
    private readonly string _display = "";

    /// <param name="screen">The screen's size, written like "1280x1000".</param>
    public VirtualDesktop(string screen = "1280x1000")
    {
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{screen}x24", "-noreset", "-fbdir", _folder);
        server.Await(() => server.Output.Length > 0, "display number");
        _display = $":{server.Output[0]}";
        Start("openbox", "--sm-disable", "--startup", "echo ready").Await("ready");
    }

    /// <summary>Why this machine can have no such desktop, or null. Continuous integration takes no excuse.</summary>
    public static string? Obstacle =>
        Environment.GetEnvironmentVariable("CI") is not null || new[] { "Xvfb", "openbox", "xdotool" }.All(IsInstalled)
            ? null
            : "Needs Xvfb, openbox and xdotool.";

    /// <summary>The game as it is built, or the one in the folder that PUBLISHED_GAME names.</summary>
    public static string Game =>
        Path.Join(Environment.GetEnvironmentVariable("PUBLISHED_GAME") ?? AppContext.BaseDirectory, "solitaire");

    public static string Probe => Path.Join(AppContext.BaseDirectory, "Solitaire.Probe");

    public string DataFolder => Path.Join(_folder, "data");

    public ChildProcess Start(params string[] command)
    {
        _programs.Push(new ChildProcess(_display, command));
        return _programs.Peek();
    }

    /// <summary>Waits for a program's window to show and take the focus, and returns its id.</summary>
    public string WindowOf(ChildProcess program)
    {
        var window = Do($"search --sync --all --onlyvisible --pid {program.Id} --name Solitaire")[0];
        Do($"windowactivate --sync {window}");
        return window;
    }

    /// <summary>Runs xdotool commands and returns what they print.</summary>
    public string[] Do(string commands)
    {
        var tool = Start(["xdotool", .. commands.Split(' ')]);
        Assert.True(tool.AwaitExit() == 0, $"{commands}: {string.Concat(tool.Errors)}");
        return tool.Output;
    }

    /// <summary>The colour just left of the mouse's arrow.</summary>
    public int ColorBesideMouse()
    {
        var (x, y) = FindMouse();
        return ColorAt(x - 20, y);
    }

    public (int X, int Y) FindMouse()
    {
        var numbers = Do("getmouselocation --shell").Select(line => int.Parse(line.Split('=')[1])).ToArray();
        return (numbers[0], numbers[1]);
    }

    /// <summary>The colour of a pixel as 0xRRGGBB, from the server's dump of its screen.</summary>
    public int ColorAt(int x, int y)
    {
        using var dump = File.OpenHandle(Path.Join(_folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> bytes = stackalloc byte[80];
        RandomAccess.Read(dump, bytes, 0);
        var (headerSize, rowSize) = (ReadInt32BigEndian(bytes), ReadInt32BigEndian(bytes[48..]));
        var paletteSize = 12 * ReadInt32BigEndian(bytes[76..]);
        RandomAccess.Read(dump, bytes, headerSize + paletteSize + y * rowSize + x * 4);
        return ReadInt32LittleEndian(bytes) & 0xFFFFFF;
    }

    public void Dispose()
    {
        foreach (var program in _programs)
            program.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static bool IsInstalled(string program) => Environment.GetEnvironmentVariable("PATH")!
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Join(folder, program)));
}
