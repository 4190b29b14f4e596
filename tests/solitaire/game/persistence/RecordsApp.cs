namespace Solitaire.Game.Tests.Persistence;

/// <summary>An application that holds the records and their services, and nothing else.</summary>
internal static class RecordsApp
{
    /// <summary>Launches it and runs the frame in which the records load.</summary>
    public static TestApp Launch(Action? beforeLoading = null)
    {
        var app = TestApp.Launch(RecordServices.Build);
        beforeLoading?.Invoke();
        app.Step();
        return app;
    }

    /// <summary>The same, with more of the launch scene's services.</summary>
    public static TestApp LaunchWith(Action<SceneObject> buildServices)
    {
        var app = TestApp.Launch(RecordServices.Build + buildServices);
        app.Step();
        return app;
    }

    public static void RelaunchAndLoad(this TestApp app, Action? beforeLoading = null)
    {
        app.Relaunch();
        beforeLoading?.Invoke();
        app.Step();
    }
}
