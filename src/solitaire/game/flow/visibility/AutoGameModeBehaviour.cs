/// <summary>Follows the mode of the game that is dealt.</summary>
public abstract class AutoGameModeBehaviour : Component
{
    public required GameSettings gameSettings { get; init; }

    /// <summary>
    /// Runs once at creation and again on each OnGameModeChange, so an override must bear repeated
    /// calls.
    /// </summary>
    protected virtual void OnGameModeBehaviour(int gameMode)
    {
    }

    protected override void OnCreate()
    {
        gameSettings.OnGameModeChange += OnGameModeChanged;
        // Subscribing replays nothing, so the current mode is applied by hand.
        OnGameModeChanged();
    }

    protected override void OnDestroy() => gameSettings.OnGameModeChange -= OnGameModeChanged;

    private void OnGameModeChanged() => OnGameModeBehaviour(gameSettings.GameMode);
}
