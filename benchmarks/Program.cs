using Solitaire.Benchmarks;
using Solitaire.Window.Tests;

// Without arguments, or with "--size WxH", this runs everything on a display of its own, in a window of that size or
// of 540 × 960, starting itself again for the parts that draw. "--launch" first measures only how soon the game shows.
var launchOnly = args is ["--launch", ..];
var rest = launchOnly ? args[1..] : args;
switch (rest)
{
    case ["floor", var size]:
        Floor.Run(WindowSize.Parse(size));
        break;
    case ["frames", var floorMedian, var size]:
        FrameBenchmark.Run(double.Parse(floorMedian), WindowSize.Parse(size));
        break;
    default:
        var windowSize = rest is ["--size", var chosen] ? WindowSize.Parse(chosen) : WindowSize.Default;
        using (var published = PublishedGame.Find())
        using (var desktop = new VirtualDesktop(windowSize.Screen))
        {
            Console.WriteLine("| measure | result | aim |\n|---|---|---|");
            ProcessBenchmark.Run(desktop, windowSize, launchOnly);
            if (launchOnly)
                break;

            var floorMedian = RunSelf(desktop, "floor", $"{windowSize}")[0];
            Report.Row("the floor's frame, median", $"{floorMedian} ms");
            Array.ForEach(RunSelf(desktop, "frames", floorMedian, $"{windowSize}"), Console.WriteLine);
        }

        GrowthBenchmark.Run();
        break;
}

// A whole game in a large window, drawn in software, may take longer than a window test waits for.
static string[] RunSelf(VirtualDesktop desktop, params string[] arguments)
{
    var child = desktop.Start([Environment.ProcessPath!, .. arguments]);
    return child.AwaitExit(TimeSpan.FromMinutes(3)) == 0
        ? child.Output
        : throw new InvalidOperationException(string.Join('\n', child.Errors));
}
