namespace Ziduridi.Analytics;

/// <summary>How a game ended; events carry the number.</summary>
public enum GameResult
{
    Win = 1,
    Loose = 2,
    Abort = 3,
}
