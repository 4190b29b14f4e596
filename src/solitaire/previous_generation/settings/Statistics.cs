/*
 * Keeps the counters as integers in the preferences. SetStatistics books an ended game and
 * TryUpdateBestScore a record, both under the scoring option in force at that moment, so they have
 * to run before the setting changes. All reading goes through Read, which on its first call in a
 * run rebuilds the total of wins from the wins of each option.
 */
using static Ziduridi.Settings;

namespace Ziduridi;

/// <summary>The lifetime counters, kept apart for each scoring option.</summary>
public static class Statistics
{
    /// <summary>
    /// For counters kept per option the option's name is appended, as in games_wonVEGAS. Changing
    /// either part cuts the link to values already saved.
    /// </summary>
    private const string GamesPlayed = "games_played";
    private const string GamesWon = "games_won";
    private const string TotalMoves = "total_moves";
    private const string TotalTime = "total_time";
    private const string BestTime = "best_time";
    private const string BestScores = "best_scores";
    private const string LastBestScore = "LastBestScore";
    private const string CurrentStreak = "current_streak";
    private const string BestStreak = "best_streak";
    private const string TotalWinsKey = "total_wins";
    private const string GamesStartedKey = "games_started";

    private static bool isRecounted;

    public static int TotalWins => Read(TotalWinsKey);

    /// <summary>
    /// Adds up the games booked by SetStatistics, not the separate counter that StartGame raises.
    /// </summary>
    public static int TotalStarts => Enum.GetValues<ScoringOption>().Sum(GetGamesPlayed);

    public static int TotalFinished => Math.Max(TotalStarts - 1, 0);

    /// <summary>Whether the latest win of this run beat the best score.</summary>
    public static bool LastWinSetBestScore { get; private set; }

    public static int GetGamesPlayed(ScoringOption option) => Read(GamesPlayed + option);

    public static int GetGamesWon(ScoringOption option) => Read(GamesWon + option);

    public static int GetTotalMoves(ScoringOption option) => Read(TotalMoves + option);

    public static int GetTotalTime(ScoringOption option) => Read(TotalTime + option);

    public static int GetBestTime(ScoringOption option) => Read(BestTime + option);

    public static int GetBestScore(ScoringOption option) => Read(BestScores + option);

    /// <summary>The best score that the latest record replaced.</summary>
    public static int GetLastBestScore(ScoringOption option) => Read(LastBestScore + option);

    public static int GetCurrentStreak(ScoringOption option) => Read(CurrentStreak + option);

    public static int GetBestStreak(ScoringOption option) => Read(BestStreak + option);

    public static int GetTotalGamesStarted() => Read(GamesStartedKey);

    public static void StartGame() => Add(GamesStartedKey, 1);

    /// <summary>Books a game that has ended under the current scoring option.</summary>
    public static void SetStatistics(int movesCount, int gameTime, bool isWin)
    {
        var option = CurrentScoring;
        Add(GamesPlayed + option, 1);
        Add(TotalMoves + option, movesCount);
        Add(TotalTime + option, gameTime);
        // Written before the best streak is worked out, which reads it back: with a streak and a
        // best of 4, a win makes both 5. A loss sets it to 0 and leaves the best alone.
        Preferences.SetInt(CurrentStreak + option, isWin ? GetCurrentStreak(option) + 1 : 0);
        if (!isWin)
            return;

        Add(GamesWon + option, 1);
        Add(TotalWinsKey, 1);
        // 0 stands for no best time yet, so the first win sets it whatever its length.
        if (GetBestTime(option) == 0 || GetBestTime(option) > gameTime)
            Preferences.SetInt(BestTime + option, gameTime);
        Preferences.SetInt(BestStreak + option, Math.Max(GetBestStreak(option), GetCurrentStreak(option)));
    }

    public static void TryUpdateBestScore(int newBestScore)
    {
        var option = CurrentScoring;
        // Set on every call, so a win without a record clears it. Equalling the best score is no
        // record.
        LastWinSetBestScore = GetBestScore(option) < newBestScore;
        if (!LastWinSetBestScore)
            return;

        // The old best has to be saved before it is overwritten: with a best of 300, a score of
        // 450 leaves 300 here and 450 as the best.
        Preferences.SetInt(LastBestScore + option, GetBestScore(option));
        Preferences.SetInt(BestScores + option, newBestScore);
    }

    private static void Add(string key, int amount) => Preferences.SetInt(key, Read(key) + amount);

    private static int Read(string key)
    {
        if (!isRecounted)
        {
            // Set before the sum, because GetGamesWon comes back to this method and would
            // otherwise recurse without end. SetStatistics reads other counters before it adds a
            // win, so the recount is over by then and the win is not counted twice.
            isRecounted = true;
            Preferences.SetInt(TotalWinsKey, Enum.GetValues<ScoringOption>().Sum(GetGamesWon));
        }

        return Preferences.GetInt(key);
    }
}
