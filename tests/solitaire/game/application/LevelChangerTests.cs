/*
 * Runs scene changes in an application whose scenes are empty but for Launch, which BuildLaunch
 * fills with the records, the scene flow services and a lobby. The tests ask for a board, let time
 * run and compare the names of the scenes then loaded.
 */
namespace Solitaire.Game.Tests.Application;

public sealed class LevelChangerTests : IDisposable
{
    private readonly TestApp _app = new TestApp(new AppDefinition
    {
        Scenes = [new("Launch", BuildLaunch), new("UI", _ => { }), new("One", _ => { }), new("Three", _ => { })],
    }).Launch();

    private static string Loaded => string.Join(' ', Scenes.Loaded.Select(scene => scene.Name));

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0, true, 1, "Launch UI Three")]
    [InlineData(1, false, 0, "Launch UI Three")]
    [InlineData(3, false, 0, "Launch UI Three")]
    [InlineData(3, true, 0, "Launch UI One")]
    public void The_selected_mode_counts_only_after_a_finished_game(int mode, bool isOver, int selected, string scenes)
    {
        _app.Step();
        SharedRecords.ApplicationSettings.SetGameMode(selected);
        // isEnded is set in every row, so hasStarted alone tells the cases apart. While it is true
        // the game's own mode picks the scene, otherwise the selected mode does: mode 3 with 0
        // selected gives Three, then One.
        SharedRecords.GameSettings.OnNewGame(new GameSettingsData(mode) { hasStarted = !isOver, isEnded = true });

        Scenes.Find<LobbyManager>()!.LoadGameplay();
        _app.Run(1);

        Assert.Equal(scenes, Loaded);
    }

    [Fact]
    public void Two_changes_at_once_leave_one_board_and_the_curtain_takes_clicks_only_meanwhile()
    {
        LevelChanger.Instance.LoadAtStartup();
        _app.Run(1);

        LevelChanger.Instance.LoadGamePlayScene(0);
        LevelChanger.Instance.LoadGamePlayScene(1);
        // No frame passes between the two requests, and the later one decides the board.
        _app.Step();
        Assert.NotNull(Pointer.HitTest(Display.Size / 2));

        _app.Run(2);
        Assert.Equal("UI Three", Loaded);
        Assert.Null(Pointer.HitTest(Display.Size / 2));
    }

    private static void BuildLaunch(SceneObject root)
    {
        RecordServices.Build(root);
        SceneFlowServices.Build(root);
        root.Add(new LobbyManager { isSplashScreen = true });
    }
}
