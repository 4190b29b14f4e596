using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Solitaire.Testing;

/// <summary>Sets up and observes the stand-ins for the outside services.</summary>
public static class OutsideServices
{
    public static readonly IReadOnlyList<string> AnalyticsServices = ["firebase", "apps_flyer", "tally"];

    extension(TestApp app)
    {
        public string DataFile(string path) => Path.Combine(app.Host.DataFolder, path);

        /// <summary>Writes settings.json, which the next launch reads.</summary>
        public TestApp WriteSettings(string json)
        {
            File.WriteAllText(app.DataFile("settings.json"), json);
            return app;
        }

        /// <summary>The lines of one analytics service's file, each with a "name" and "parameters".</summary>
        public List<JsonNode> ReceivedEvents(string service) =>
            app.DataFile($"analytics/{service}.jsonl") is var file && File.Exists(file)
                ? [.. File.ReadLines(file).Select(line => JsonNode.Parse(line)!)]
                : [];

        public List<string> ReceivedEventNames(string service) =>
            app.ReceivedEvents(service).ConvertAll(line => (string)line["name"]!);

        /// <summary>Runs frames, with the clock standing still, until every request under way has its answer.</summary>
        public void FinishRequests()
        {
            var (framesPerSecond, waited) = (app.FramesPerSecond, Stopwatch.StartNew());
            app.FramesPerSecond = double.PositiveInfinity;
            while (MainThread.PendingTasks > 0)
            {
                if (waited.Elapsed.TotalSeconds > 30)
                    throw new TimeoutException("A request never ended.");
                app.Step();
            }

            app.FramesPerSecond = framesPerSecond;
        }
    }
}
