using Quay.Ads.Runtime.API;
using Ziduridi;

/// <summary>Loads the UI scene once, and replaces the gameplay scene beside it behind a fade.</summary>
public sealed class LevelChanger : PersistantSingleton<LevelChanger>
{
    public const string FADE_OUT = "FadeOut";
    public const string FADE_IN = "FadeIn";

    private const int NO_SCENE = -1;

    private int _loadedGameplayScene = NO_SCENE;
    private Routine? _lastChange;

    public required ApplicationSettings applicationSettings { get; init; }
    public required GameSettings gameSettings { get; init; }
    public required float fadeTime { get; init; }
    public required AnimationPlayer animator { get; init; }

    /// <summary>Loads the game beside the launch scene, which stays until the splash unloads it.</summary>
    public IEnumerator LoadAtStartupRoutine()
    {
        var mode = GameModes.Next(gameSettings, applicationSettings);
        yield return LoadUIScene();
        LoadGamePlayScene(mode);
    }

    /// <summary>Loads the game in place of every loaded scene.</summary>
    public void LoadAtStartup()
    {
        LoadUI();
        LoadGamePlayScene(GameModes.Next(gameSettings, applicationSettings));
    }

    public void LoadGamePlayScene(int playMode)
    {
        var config = Configuration.Config;
        if (GameModes.IsKnown(playMode))
            ChangeGameplayToScene(GameModes.IsDraw3(playMode) ? config.Draw3SceneIndex : config.Draw1SceneIndex);
        else
            Log.Error("Scene is not loaded");
    }

    public void ChangeGamePlayScene(int playMode) => LoadGamePlayScene(playMode);

    public void ChangeGameplayToScene(int sceneIndex) =>
        _lastChange = StartRoutine(FadeToScene(LoadGameplay(sceneIndex)));

    public void UnloadScene(int sceneIndex) => StartRoutine(UnloadSceneAsync(sceneIndex));

    public void LoadUI() => StartRoutine(LoadSceneAsync(Configuration.Config.UISceneIndex, SceneLoadMode.Single));

    public void PlayCardSound() => AudioManager.Play("move_many_cards");

    private static IEnumerator LoadUIScene() =>
        LoadSceneAsync(Configuration.Config.UISceneIndex, SceneLoadMode.Additive);

    private IEnumerator FadeToScene(IEnumerator action)
    {
        // Two changes at once would each load a board, and only one would ever be unloaded.
        if (_lastChange is { IsDone: false })
            yield return _lastChange;

        if (AdsConfig.Exists)
            AdsConfig.Banner.Hide();
        animator.Play(FADE_OUT);
        yield return Wait.Seconds(fadeTime);
        yield return action;
        animator.Play(FADE_IN);
        if (AdsConfig.Exists)
            AdsConfig.Banner.Show(BannerPosition.TopCenter);
    }

    private IEnumerator LoadGameplay(int sceneIndex)
    {
        if (_loadedGameplayScene != NO_SCENE)
        {
            yield return UnloadSceneAsync(_loadedGameplayScene);

            // All that the old board held, kept through its game, is garbage now, and the curtain covers the window:
            // collected here, in a frame that nobody sees, it holds up none of the next deal's.
            GC.Collect();
            App.GiveBackFreedMemory();
        }

        yield return LoadSceneAsync(sceneIndex, SceneLoadMode.Additive);
        _loadedGameplayScene = sceneIndex;
    }

    private static IEnumerator LoadSceneAsync(int sceneIndex, SceneLoadMode mode)
    {
        yield return Scenes.Load(sceneIndex, mode);
    }

    private static IEnumerator UnloadSceneAsync(int sceneIndex)
    {
        if (Scenes.Unload(sceneIndex) is { } unload)
            yield return unload;
    }
}
