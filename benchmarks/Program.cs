using Solitaire.Benchmarks;
using Solitaire.Window.Tests;

// Without arguments, or with "--size WxH", this runs everything on a display of its own, in a window of that size or
// of 540 × 960, starting itself again for the parts that draw. "--launch" first measures only how soon the game shows,
// "--session" only what a whole session and an untouched board cost.
var launchOnly = args is ["--launch", ..];
var sessionOnly = args is ["--session", ..];
var rest = launchOnly || sessionOnly ? args[1..] : args;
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
            if (!sessionOnly)
                ProcessBenchmark.Run(desktop, windowSize);
            if (launchOnly)
                break;

            SessionBenchmark.Run(desktop, windowSize);
            ProcessBenchmark.MeasureRest(desktop, windowSize);
            var floorMedian = RunSelf(desktop, "floor", $"{windowSize}")[0];
            Report.Row("the floor's frame, median", $"{floorMedian} ms");
            if (sessionOnly)
                break;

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
