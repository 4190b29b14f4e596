using Solitaire.Benchmarks;
using Solitaire.Window.Tests;

// Without arguments this runs everything on a display of its own, starting itself again for the parts that draw.
switch (args)
{
    case ["floor"]:
        Floor.Run();
        break;
    case ["frames", var floorMedian]:
        FrameBenchmark.Run(double.Parse(floorMedian));
        break;
    default:
        using (var desktop = new VirtualDesktop())
        {
            Console.WriteLine("| measure | result | aim |\n|---|---|---|");
            ProcessBenchmark.Run(desktop);

            var floorMedian = RunSelf(desktop, "floor")[0];
            Report.Row("the floor's frame, median", $"{floorMedian} ms");
            Array.ForEach(RunSelf(desktop, "frames", floorMedian), Console.WriteLine);
        }

        GrowthBenchmark.Run();
        break;
}

static string[] RunSelf(VirtualDesktop desktop, params string[] arguments)
{
    var child = desktop.Start([Environment.ProcessPath!, .. arguments]);
    return child.AwaitExit() == 0
        ? child.Output
        : throw new InvalidOperationException(string.Join('\n', child.Errors));
}
