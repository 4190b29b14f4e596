/*
 * Runs the game as a child process without a display and checks its exit code and what it prints.
 * Errors must be a single line, and each process is awaited before its output is judged.
 */
namespace Solitaire.Window.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// Malformed options exit with 2; a well-formed folder that cannot be written exits with 1,
    /// since /dev/null is no directory and /proc takes no new files.
    /// </summary>
    [WindowTheory]
    [InlineData("--frobnicate", 2, "--frobnicate")]
    [InlineData("--size 540", 2, "--size")]
    [InlineData("--size 0x960", 2, "--size")]
    [InlineData("--size", 2, "--size")]
    [InlineData("--data-dir", 2, "--data-dir")]
    [InlineData("--data-dir --frobnicate", 2, "--data-dir")]
    [InlineData("--data-dir /dev/null/data", 1, "Cannot write")]
    [InlineData("--data-dir /proc", 1, "Cannot write")]
    public void Bad_input_gives_one_line_and_an_exit_code(string arguments, int exitCode, string complaint)
    {
        using var game = new ChildProcess(display: "", [VirtualDesktop.Game, .. arguments.Split(' ')]);

        Assert.Equal(exitCode, game.AwaitExit());
        Assert.Contains(complaint, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    [WindowFact]
    public void The_data_folder_is_the_users_own_and_a_missing_display_is_said_in_one_line()
    {
        var home = Directory.CreateTempSubdirectory("solitaire-");
        // The "new" folder does not exist yet, so finding it later shows that the game made it
        // before failing on the display.
        using var game = new ChildProcess(display: "", $"XDG_DATA_HOME={home}/new", VirtualDesktop.Game);

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains("no display", Assert.Single(game.Errors));
        Assert.True(Directory.Exists($"{home}/new/solitaire"));
        home.Delete(recursive: true);
    }

    /// <summary>
    /// The patterns are regular expressions: help need only contain its option, but the version
    /// must be the whole output, like "1.2.3".
    /// </summary>
    [WindowTheory]
    [InlineData("--help", "--previous-generation")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        using var game = new ChildProcess(display: "", VirtualDesktop.Game, option);

        Assert.Equal(0, game.AwaitExit());
        Assert.Matches(pattern, string.Join('\n', game.Output));
    }
}
