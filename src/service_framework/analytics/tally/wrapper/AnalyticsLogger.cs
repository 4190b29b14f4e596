/*
 * Puts tags before the wrapper's messages and writes them to Log. Messages and events appear only
 * if LoggingLevel reaches their level, while errors are written at any level. With the level at
 * Basic, start and shutdown messages appear but event lines do not.
 */
namespace tarrow;

/// <summary>The wrapper's log lines.</summary>
public static class AnalyticsLogger
{
    private const string SdkTag = "[Tally SDK] ";
    private const string ErrorTag = "[ERROR] ";
    private const string EventTag = "[EVENT] ";
    private const string MessageTag = "[MESSAGE] ";

    public static LogLevel LoggingLevel => LogLevel.Basic;

    public static void LogSdkMessage(string message, LogLevel targetLogLevel)
    {
        // Levels rise from Empty at -1 to Verbose at 3, so Basic (1) lets a Basic message through
        // and holds back an Events one (2).
        if (LoggingLevel >= targetLogLevel)
            Log.Info(SdkTag + MessageTag + message);
    }

    public static void LogSdkError(TallyError error, string msg) => Log.Error(SdkTag + ErrorTag + TextOf(error) + msg);

    public static void LogSdkEvent(Dictionary<string, object?> dic)
    {
        if (LoggingLevel >= LogLevel.Events)
            Log.Info(SdkTag + EventTag + "Sending event");
        if (LoggingLevel < LogLevel.Verbose)
            return;

        foreach (var (key, value) in dic)
            Log.Info($"{SdkTag}{EventTag}Key: {key}, Value: {value}");
    }

    /// <summary>
    /// None gives no text, so a caller can supply its own message, as TryPush does. A code outside
    /// the enum prints as its number.
    /// </summary>
    private static string TextOf(TallyError error) => error switch
    {
        TallyError.None => "",
        TallyError.NullInstance => "Analytics instance not created!",
        TallyError.Uninitialized => "Analytics has not been initialized!",
        TallyError.Busy => "Internal error (busy)",
        TallyError.NoLoggingActive => "Internal error (noLoggingActive)",
        TallyError.ParamsEmpty => "Logging params are empty!",
        _ => $"Error {error}",
    };
}
