using Quay;

/// <summary>An empty application with the whole framework and its shipped configs.</summary>
internal static class FrameworkApp
{
    /// <param name="prepare">Runs before the framework's initialisers, at every launch.</param>
    public static TestApp Launch(string settings = "{}", Action? prepare = null) => new TestApp(new AppDefinition
    {
        Scenes = [new SceneDefinition("Test", _ => { })],
        Initializers = [() => prepare?.Invoke(), .. ServiceFramework.Initializers],
    }).WriteSettings(settings).Launch();

    public static TestApp Start(string settings = "{}", Action? prepare = null)
    {
        var app = Launch(settings, prepare);
        app.FinishRequests();
        return app;
    }

    public static bool HasLogged(this TestApp app, string text) => app.LogLines.Any(line => line.Contains(text));
}
