using Quay.Analytics.Runtime.API;

namespace Solitaire.Window.Tests;

public sealed class BoardTests
{
    private const int AceOfClubs = 0;

    // Points in a window of 540 × 960.
    private const string Stock = "496 194";
    private const string Waste = "434 150";
    private const string Clubs = "283 150";
    private const string BesideLastCardDealt = "490 450";
    private const string BareTable = "270 700";

    [WindowFact]
    public void Moves_made_with_the_mouse_are_found_in_the_save_files()
    {
        using var saves = TestApp.LaunchEmpty();
        Preferences.SetInt(QAnalytics.ANALYTICS_CONSENT_SENSITIVE_DATA, 1);
        SaveData.Save(new GameSettingsData(gameMode: 0, seed: 1) { hasStarted = true, isEnded = true }, "GameSettings");
        saves.Quit();

        PlayAFewMoves(saves.Host.DataFolder);

        saves.Launch();
        var clubs = SaveData.Load<PlaceInfo[]>("boardState")!
            .Single(place => place.PlaceId == (int)PlaceModified.PlacesIds.FOUNDATION4);
        Assert.Equal([new CardInfo(AceOfClubs)], clubs.Cards!);
        Assert.Equal(3, SaveData.Load<GameSettingsData>("GameSettings")!.moves);
    }

    private static void PlayAFewMoves(string dataFolder)
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.Start(VirtualDesktop.Game, "--data-dir", dataFolder, "--size", "540x960");
        var pointAt = $"mousemove --window {desktop.WindowOf(game)}";

        AwaitCardFace(BesideLastCardDealt);
        desktop.Do($"{pointAt} {BareTable} click 1 sleep 0.2 {pointAt} {Stock} click 1");
        AwaitCardFace(Waste);
        desktop.Do($"sleep 0.2 mousedown 1 sleep 0.1 {pointAt} {Clubs} sleep 0.1 mouseup 1");
        desktop.Do($"sleep 0.1 {pointAt} {Stock} click 1");
        AwaitCardFace(Waste);

        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit());

        // Felt and card backs have little blue in them.
        void AwaitCardFace(string point)
        {
            desktop.Do($"{pointAt} {point}");
            game.Await(() => (desktop.ColorBesideMouse() & 0xFF) > 0xE0, $"a card's face at {point}");
        }
    }
}
