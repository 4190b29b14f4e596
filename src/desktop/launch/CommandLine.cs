/*
 * Declares the options, parses the arguments and turns the result into LaunchOptions for the
 * launch callback, whose return value becomes the exit code. The custom parsers check each value
 * while parsing and record an error instead of throwing, so a bad value ends the run before launch
 * is called. Help and version are actions of the root command, and run through the same Invoke as
 * the game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Solitaire.Desktop;

/// <summary>Reads the command line, and answers help, version and mistakes itself.</summary>
internal static class CommandLine
{
    private const int BadOptionExitCode = 2;

    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saved games, preferences and the log",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        // Nullable, so that leaving the option out gives null and the window suits the display,
        // rather than a size of zero by zero.
        var size = new Option<Size?>("--size")
        {
            Description = "The first size of the window, such as 540x960",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var previous = new Option<bool>("--previous-generation")
        {
            Description = "Play the previous generation of the game, which shares the preferences",
        };

        var command = new RootCommand("Klondike solitaire.") { dataFolder, size, previous };
        // Otherwise a first argument in square brackets, such as [suggest], could be taken as a
        // directive of the library.
        command.Directives.Clear();
        command.SetAction(result =>
        {
            // One folder for both generations, which are one program with one set of preferences and one lock.
            return launch(new LaunchOptions(
                result.GetValue(dataFolder) ?? DataFolder.Default,
                result.GetValue(size),
                result.GetValue(previous)));
        });

        // Without a replacer, an argument that starts with @ is plain text and not the name of a
        // file to read more arguments from.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first mistake is reported, on one line.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"solitaire: {error.Message} See --help.");
            return BadOptionExitCode;
        }

        // With the library's handler off, an exception that launch does not catch goes on to the
        // caller of Run.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static string? ParseFolder(ArgumentResult argument)
    {
        // A misspelt option after --data-dir would otherwise become a new folder.
        var text = argument.Tokens[0].Value;
        if (!string.IsNullOrWhiteSpace(text) && !text.StartsWith("--"))
            return Path.GetFullPath(text);

        argument.AddError("--data-dir needs a folder.");
        return null;
    }

    private static Size? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "540x960" gives two sides. "540" gives one part and "1x2x3" three, so neither matches,
        // and "540x" fails on its empty second side.
        if (text.Split('x', 'X') is [var first, var second] && IsSide(first, out var width)
            && IsSide(second, out var height))
        {
            return new Size(width, height);
        }

        argument.AddError(
            $"--size needs WxH, each from {GameWindow.ShortestSide} to {GameWindow.LongestSide}, not '{text}'.");
        return null;
    }

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= GameWindow.ShortestSide and <= GameWindow.LongestSide;
}
