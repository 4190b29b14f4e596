namespace Solitaire.Journeys;

/// <summary>What the journeys through the launch have in common.</summary>
internal static class LaunchRig
{
    extension(TestApp app)
    {
        /// <summary>Makes remote configuration serve a JSON object of config ids and their values.</summary>
        public void ServeRemotely(string json, string otherSettings = "")
        {
            File.WriteAllText(app.DataFile("remote.json"), json);
            app.WriteSettings($$"""{ "remoteConfig": { "source": "remote.json" }, {{otherSettings}} }""");
        }

        public void ClickButton(string name) =>
            app.Click(Scenes.FindAll<Button>().Single(button => button.Owner.Name == name).Ui);
    }
}
