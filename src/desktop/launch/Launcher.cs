/*
 * Joins command line, data folder, SDL and host into one run, and turns a LaunchException from any
 * of them into a line on standard error and exit code 1; other exceptions pass through.
 */
namespace Solitaire.Desktop;

/// <summary>Takes an application from the command line to its exit code.</summary>
public static class Launcher
{
    private const int CannotStartExitCode = 1;

    public static int Run(string[] arguments, Func<LaunchOptions, AppDefinition> chooseApp) =>
        CommandLine.Run(arguments, options =>
        {
            try
            {
                Play(options, chooseApp(options));
                return 0;
            }
            catch (LaunchException exception)
            {
                Console.Error.WriteLine($"solitaire: {exception.Message}");
                return CannotStartExitCode;
            }
        });

    private static void Play(LaunchOptions options, AppDefinition definition)
    {
        LargeBlocks.GiveBackWhenFreed();
        // These are disposed in reverse order: the host goes before SDL, and the folder stays
        // locked until both are gone.
        using var signals = new QuitSignals();
        using var claim = DataFolder.Claim(options.DataFolder);
        using var sdl = new SdlSession();
        using var host = new DesktopHost(options, signals);
        host.Run(definition);
    }
}
