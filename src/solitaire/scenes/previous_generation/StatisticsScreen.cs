/*
 * Builds a table from columns: one of captions, then a well for each scoring option. No grid ties
 * the rows together; captions and figures line up only because both use the same line height and
 * order. A StatisticsRow on each column receives the option and the labels to fill.
 */
using Ziduridi.UI;

namespace Ziduridi.Scenery;

/// <summary>The popup with the statistics, a column for each scoring option.</summary>
public static class StatisticsScreen
{
    private const float LineHeight = 84;

    public static UiObject Build(UiObject popups)
    {
        var frame = new PopupFrame(popups, "Statistics", "previous.tool.statistics", width: 960);
        var table = frame.Window.AddRow("Table", Space.Tiny);
        var names = table.AddColumn("Names", spacing: 0).Flexible(1.7f);
        // Leaves one line free beside the option names that head the other columns.
        names.AddGap(LineHeight);
        // This order must match the Cell calls in AddColumn.
        string[] figures =
            ["played", "won", "moves", "time", "average_moves", "average_time", "best_time", "streak", "best_streak"];
        var style = TextStyle.Row with { Size = 32 };
        foreach (var figure in figures)
            names.AddText($"previous.statistics.{figure}", style).Ui.Sized(height: LineHeight);

        // False sorts before true, so the option with value 0 comes last; the sort is stable and
        // the others keep their order.
        foreach (var option in Enum.GetValues<Settings.ScoringOption>().OrderBy(option => option == default))
            AddColumn(table.AddWell(option.ToString(), padding: 0).Flexible(), option);
        frame.AddCloseButton().Closes(frame);
        return frame.Root;
    }

    private static void AddColumn(UiObject column, Settings.ScoringOption option)
    {
        var style = TextStyle.Caption with { Color = ThemeColors.Text };
        column.AddText(SettingsScreen.KeyOf(option), style with { Size = 28, Color = ThemeColors.On, IsOneLine = false })
            .Ui.Sized(height: LineHeight);
        // Initializers run from top to bottom and each Cell call appends a label, so reordering
        // these lines reorders the figures on screen.
        column.Add(new StatisticsRow
        {
            currentScoringOption = option,
            gamesPlayed = Cell(),
            gamesWon = Cell(),
            totalMoves = Cell(),
            totalTime = Cell(),
            avgMoves = Cell(),
            avgTime = Cell(),
            bestTime = Cell(),
            currentStreak = Cell(),
            bestStreak = Cell(),
        });

        Label Cell()
        {
            var cell = column.AddLabel("Figure", style with { Size = 34, IsBold = false });
            cell.Ui.Sized(height: LineHeight);
            return cell;
        }
    }
}
