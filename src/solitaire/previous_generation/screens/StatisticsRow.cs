/*
 * Fills its labels from Statistics each time the component is enabled; the numbers then stay as
 * they are until the next enabling.
 */
using static Ziduridi.HelpersAndExtensions;
using static Ziduridi.InvariantText;

namespace Ziduridi.UI;

/// <summary>Shows the statistics of one scoring option.</summary>
public sealed class StatisticsRow : Component
{
    private const string Dash = "-";

    public required Settings.ScoringOption currentScoringOption { get; init; }
    public required Label gamesPlayed { get; init; }
    public required Label gamesWon { get; init; }
    public required Label totalMoves { get; init; }
    public required Label totalTime { get; init; }
    public required Label avgMoves { get; init; }
    public required Label avgTime { get; init; }
    public required Label bestTime { get; init; }
    public required Label currentStreak { get; init; }
    public required Label bestStreak { get; init; }

    protected override void OnEnable()
    {
        var option = currentScoringOption;
        var games = Statistics.GetGamesPlayed(option);
        var (moves, seconds) = (Statistics.GetTotalMoves(option), Statistics.GetTotalTime(option));
        gamesPlayed.Text = Number(games);
        gamesWon.Text = Number(Statistics.GetGamesWon(option));
        totalMoves.Text = Number(moves);
        totalTime.Text = GetTimeHhmmss(seconds);
        // The check for zero games avoids a division by zero and leads to the dash. Integer
        // division drops the fraction, so 250 moves in 3 games show as 83.
        avgMoves.Text = GetDash(games == 0 ? 0 : moves / games);
        avgTime.Text = GetDashForTime(games == 0 ? 0 : seconds / games);
        // Statistics treats a best time of 0 as none set yet, hence the dash in place of 0:00.
        bestTime.Text = GetDashForTime(Statistics.GetBestTime(option));
        currentStreak.Text = Number(Statistics.GetCurrentStreak(option));
        bestStreak.Text = Number(Statistics.GetBestStreak(option));
    }

    private static string Number(int number) => Format("{0}", number);

    private static string GetDash(int number) => number == 0 ? Dash : Number(number);

    /// <summary>
    /// An average under one second has already been cut to 0 and gets the dash too, whereas the
    /// total time goes round this method and shows 0:00.
    /// </summary>
    private static string GetDashForTime(int seconds) => seconds == 0 ? Dash : GetTimeHhmmss(seconds);
}
