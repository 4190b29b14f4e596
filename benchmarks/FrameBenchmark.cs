using SkiaSharp;
using Solitaire.Desktop;
using Solitaire.Journeys;

namespace Solitaire.Benchmarks;

/// <summary>Times frames, from their input to their pixels in a real window, while a scripted player plays.</summary>
internal static class FrameBenchmark
{
    public static void Run(double floorMedian, WindowSize size)
    {
        Environment.SetEnvironmentVariable("SOLITAIRE_RENDERER", "software");
        LargeBlocks.GiveBackWhenFreed();
        using var sdl = new SdlSession();
        var icon = Repository.PathTo("content/art/logo/window_icon.png");
        using var window = new GameWindow(new(size.Width, size.Height), icon);

        // The published game is compiled ahead of time; this process compiles each routine as it first runs it. One
        // game played through first, in the same window, leaves the frames timed below to the game's own work, once
        // that game's garbage is collected and the runtime has had a moment to settle.
        using (var warmUp = AtDeal(window, size))
            PlayToSummary(warmUp);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Thread.Sleep(TimeSpan.FromSeconds(2));

        using var player = AtDeal(window, size);
        var app = player.App;
        Measure("dealing", () => app.RunUntil(() => !Player.View.IsInSequence), () => true);
        player.Wait();

        Report.Row("frames until a press on a card shows", $"{FramesUntilPressShows(app)}", "1");
        Measure("dragging", () => player.PlayUntilCompleted(), () => Engine.Pointer.IsDown);
        player.StartAutoComplete();
        app.RunUntil(() => Player.Game.IsGameEnded);
        var isSummaryDue = false;
        Bus.Subscribe<GameplayManager.OnSummary>(_ => isSummaryDue = true);
        var opening = new SummaryOpening(() => isSummaryDue);
        app.Stepped += opening.Note;
        Measure("the win animation", () => app.RunUntil(() => isSummaryDue), () => true);
        app.Stepped -= opening.Note;
        var openingShare = opening.Time / floorMedian;
        Report.Row("the summary's opening frame", $"{opening.Time:F1} ms, {openingShare:F2} × floor", "1 ×");
        Report.Row("images made in it", $"{opening.Made}");

        player.Relaunch();
        List<double> saves = [];
        app.Stepped += time => saves.Add(App.IsPaused ? time.TotalMilliseconds : double.NaN);
        for (var i = 0; i < 21; i++)
        {
            player.ClickStock();
            app.Minimize();
            app.Restore();
        }

        Report.Row("saving everything, median", $"{saves.Where(double.IsFinite).Median():F1} ms", "50 ms");

        void Measure(string activity, Action play, Func<bool> counts)
        {
            List<double> times = [];
            var imagesBefore = ImageCache.Made;
            app.Stepped += Note;
            play();
            app.Stepped -= Note;
            var median = times.Median();
            Report.Row($"a frame of {activity}, median", $"{median:F2} ms, {median / floorMedian:F2} × floor", "2 ×");
            var slowest = times.Percentile(99);
            Report.Row($"its 99th percentile of {times.Count} frames",
                $"{slowest:F1} ms, {slowest / floorMedian:F2} × floor", $"{size.SlowestFrame}, 0.3 ×");
            Report.Row("images made meanwhile", $"{ImageCache.Made - imagesBefore}");

            void Note(TimeSpan time)
            {
                if (counts())
                    times.Add(time.TotalMilliseconds);
            }
        }
    }

    /// <summary>A player at the listed deal, dealt anew in the window, at the first frame of the deal.</summary>
    private static Player AtDeal(GameWindow window, WindowSize size)
    {
        var player = Player.AtListedDeal();
        var app = player.App;
        app.Host.Presented += window.Show;
        app.Resize(size.Width, size.Height + 1);
        app.Resize(size.Width, size.Height);
        Bus.Dispatch<GameplayManager.RestartGame>();
        return player.AwaitDeal();
    }

    private static void PlayToSummary(Player player)
    {
        player.App.RunUntil(() => !Player.View.IsInSequence);
        player.Wait();
        player.PlayUntilCompleted();
        player.StartAutoComplete();
        var isOpen = false;
        Action<GameplayManager.OnSummary> open = _ => isOpen = true;
        Bus.Subscribe(open);
        player.App.RunUntil(() => isOpen);
        player.App.Run(1);
        Bus.Unsubscribe(open);
    }

    /// <summary>The frame in which the summary opens over the won game, which paints the whole window.</summary>
    private sealed class SummaryOpening(Func<bool> isOpen)
    {
        private long _madeBefore = ImageCache.Made;

        public double Time { get; private set; }
        public long Made { get; private set; }

        public void Note(TimeSpan time)
        {
            if (isOpen() && Time == 0)
                (Time, Made) = (time.TotalMilliseconds, ImageCache.Made - _madeBefore);
            _madeBefore = ImageCache.Made;
        }
    }

    private static int FramesUntilPressShows(TestApp app)
    {
        var point = Player.PointOn(PlaceModified.PlacesIds.TABLEAU1);
        app.MoveTo(point);
        app.Run(1);
        var before = RowThrough(point);

        var frames = 1;
        for (app.Press(point); RowThrough(point).SequenceEqual(before) && frames < 60; frames++)
            app.Step();

        // Held this long it is no click, so the deal stays as it was.
        app.Run(2);
        app.Release(point);
        app.Run(1);
        return frames;

        // Across the first column, wherever the layout puts it.
        SKColor[] RowThrough(Vector2 place)
        {
            using var picture = app.Paint();
            var point = Vector2.Transform(place, Display.ToSurface);
            var first = Math.Max(0, (int)point.X - picture.Width / 14);
            return [.. Enumerable.Range(first, picture.Width / 7).Select(x => picture.GetPixel(x, (int)point.Y))];
        }
    }
}
