namespace Solitaire.Game.Tests.Studio;

/// <summary>Launches the shipped content with an empty scene and none of the game's services.</summary>
internal static class StudioApp
{
    public static TestApp Launch(Action? setUp = null, string locale = "en_US.UTF-8")
    {
        var definition = SolitaireApp.Live with
        {
            Initializers = setUp is null ? [] : [setUp],
            Scenes = [new("Test", _ => { })],
        };
        var device = new DeviceInfo(locale, "None", "Headless", "1");
        return new TestApp(definition, folder => new HeadlessHost { DataFolder = folder, Device = device }).Launch();
    }
}
