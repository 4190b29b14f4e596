using Quay.Utils.Runtime;

/// <summary>Hands over from the launch to the game.</summary>
public sealed class LobbyManager : Component
{
    /// <summary>True where a splash decides when to call <see cref="LoadGameplay"/>; otherwise it is at once.</summary>
    public bool isSplashScreen { get; init; }

    public void LoadGameplay() => CoroutineManager.StartCoroutine(LevelChanger.Instance.LoadAtStartupRoutine());

    protected override void OnStart()
    {
        if (!isSplashScreen)
            LevelChanger.Instance.LoadAtStartup();
    }
}
