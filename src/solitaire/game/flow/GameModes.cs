/// <summary>The numbers of the game modes, and the rule that says which one the next scene plays.</summary>
public static class GameModes
{
    public const int QUICK_DRAW1 = 0;
    public const int QUICK_DRAW3 = 1;
    public const int DAILY_DRAW1 = 2;
    public const int DAILY_DRAW3 = 3;

    public static bool IsQuick(int mode) => mode is QUICK_DRAW1 or QUICK_DRAW3;

    public static bool IsDaily(int mode) => mode is DAILY_DRAW1 or DAILY_DRAW3;

    public static bool IsDraw3(int mode) => mode is QUICK_DRAW3 or DAILY_DRAW3;

    public static bool IsKnown(int mode) => IsQuick(mode) || IsDaily(mode);

    /// <summary>The player's selection after a finished game; otherwise the mode of the game that goes on.</summary>
    public static int Next(GameSettings game, ApplicationSettings settings) =>
        game is { HasGameStarted: false, IsGameEnded: true } ? settings.GameMode : game.GameMode;
}
