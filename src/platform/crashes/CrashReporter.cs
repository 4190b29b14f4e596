/*
 * Gathers exceptions from the log, from the runtime's unhandled exception event and from
 * TrackError, and passes them all to Report, which writes one text file for each distinct text.
 * Initialize has to run first, because Report drops everything while there are no options.
 */
namespace Solitaire.Platform.Crashes;

/// <summary>The stand-in for crash reporting: each distinct exception of a run becomes a file.</summary>
public static class CrashReporter
{
    public const string Folder = "crashes";

    private static CrashReportOptions? _options;

    private static HashSet<string> Reported => field ??= [];

    public static void Initialize()
    {
        // The handlers are attached only on the first call; a later call just reads the options
        // again, so no exception is handled twice.
        if (_options is null)
        {
            Log.Written += HandleLine;
            AppDomain.CurrentDomain.UnhandledException += HandleCrash;
            App.Ended += () => AppDomain.CurrentDomain.UnhandledException -= HandleCrash;
        }

        _options = Scenes.FindAll<AppCenterBehavior>().FirstOrDefault()?.Options ?? new CrashReportOptions();
    }

    /// <summary>Reports a log message if it is about an exception.</summary>
    public static void HandleLog(string message, string stackTrace, LogLevel level) =>
        HandleLine(level, $"{message}\n{stackTrace}");

    public static void TrackError(Exception exception, IReadOnlyDictionary<string, string?> properties) =>
        Report(exception + string.Concat(properties.Select(property => $"\n{property.Key}: {property.Value}")));

    public static void GenerateTestCrash() => MainThread.Post(() => throw new InvalidOperationException("Test crash"));

    private static void HandleLine(LogLevel level, string line)
    {
        if (level == LogLevel.Exception)
            Report(line);
    }

    private static void HandleCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Report($"{crash.ExceptionObject}");

    // An exception that comes back every frame must not fill the disk.
    private static void Report(string text)
    {
        // The limit caps the reports of a run as well as the files kept: at 20, the twenty-first
        // distinct text is dropped. A text is marked as reported before it is written, so a failed
        // write is not tried again.
        if (_options is not { reportsToKeep: var limit } || Reported.Count >= limit || !Reported.Add(text))
            return;

        var folder = Path.Combine(App.DataFolder, Folder);
        // The time comes first, from year to millisecond, so that ordinal order is also order of
        // age.
        var name = FormattableString.Invariant($"{Clock.UtcNow:yyyyMMdd-HHmmss-fff}-{Reported.Count:00}");
        try
        {
            SafeFile.Write(Path.Combine(folder, name + ".txt"), text + "\n");
            // Files of earlier runs count too: with 20 of them and a limit of 20, one new report
            // deletes the oldest.
            foreach (var old in Directory.GetFiles(folder, "*.txt").OrderDescending(StringComparer.Ordinal).Skip(limit))
                File.Delete(old);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"A crash report was lost: {exception.Message}");
        }
    }
}
