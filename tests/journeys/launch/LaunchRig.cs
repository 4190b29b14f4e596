using System.Text.Json;

namespace Solitaire.Journeys;

/// <summary>What the journeys through the launch write before it, and read after it.</summary>
internal static class LaunchRig
{
    extension(TestApp app)
    {
        /// <summary>Makes remote configuration serve a JSON object of config ids and their values.</summary>
        public void ServeRemotely(string json, string otherSettings = "")
        {
            File.WriteAllText(Path.Join(app.Host.DataFolder, "remote.json"), json);
            app.WriteSettings($$"""{ "remoteConfig": { "source": "remote.json" }, {{otherSettings}} }""");
        }

        /// <summary>The events that one analytics service has received, of all launches.</summary>
        public List<JsonElement> Events(string service = "firebase") =>
            [.. File.ReadLines(Path.Join(app.Host.DataFolder, "analytics", service + ".jsonl")).Select(line => JsonElement.Parse(line))];

        public List<string> EventNames() => [.. app.Events().Select(item => item.GetProperty("name").ToString())];

        public void ClickButton(string name) =>
            app.Click(Scenes.FindAll<Button>().Single(button => button.Owner.Name == name).Ui);
    }
}
