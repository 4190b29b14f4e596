// The bus messages by which the screens, the board's view and the resolvers steer a game.
public sealed partial class GameplayManager
{
    /// <summary>Stops the game clock.</summary>
    public readonly record struct PauseGame;

    /// <summary>Lets the game clock run, however often it was stopped.</summary>
    public readonly record struct ResumeGame;

    /// <summary>Asks a completed board to finish by itself.</summary>
    public readonly record struct AutoComplete;

    /// <summary>Asks for a new deal in the mode that the player selected.</summary>
    public readonly record struct StartNewGame;

    /// <summary>Asks for the same deal again.</summary>
    public readonly record struct RestartGame;

    /// <summary>Gives up the daily level that is being played.</summary>
    public readonly record struct SurrenderDaily;

    /// <summary>The board can finish by itself, and the win is counted.</summary>
    public readonly record struct OnCompletedBoard;

    /// <summary>The last card has reached its foundation.</summary>
    public readonly record struct OnGameWon;

    /// <summary>A daily game is won. Nothing sends it: its summary opens on <see cref="OnSummary"/>.</summary>
    public readonly record struct OnDailyWon;

    /// <summary>The won pack begins to fly to the stock, card by card: the summary opens once it is there.</summary>
    public readonly record struct OnPackToStock;

    /// <summary>The win animation is over.</summary>
    public readonly record struct OnSummary;

    /// <summary>A quick game has no useful move left.</summary>
    public readonly record struct OnGameLose;

    /// <summary>A daily game has no useful move left.</summary>
    public readonly record struct OnDailyLose;
}
