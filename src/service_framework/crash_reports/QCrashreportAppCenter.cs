/*
 * Starts the platform's crash reporter and passes logs and handled exceptions on to it. AutoInit
 * is the automatic path and goes on to Init only if the config asks for it; Init can also be
 * called directly. Both read AppCenterCrashesConfig from QConfigs.
 */
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Crashes;

namespace Quay.CrashreportAppCenter;

/// <summary>Starts crash reporting, and lets the game report exceptions that it has handled.</summary>
public static class QCrashreportAppCenter
{
    private static readonly QLogPrefix logPrefix = new("QCrashreportAppCenter");

    /// <summary>Attached to every exception given to <see cref="LogException"/>.</summary>
    public static Dictionary<string, string?> Properties => field ??= [];

    public static void AutoInit()
    {
        // FindConfig stays silent when the config is absent, so a game without crash reporting
        // logs no error here.
        if (QConfigs.FindConfig<AppCenterCrashesConfig>() is not { } config)
            return;

        // The template is instantiated even when AutoInit is off, and before Init runs.
        config.ConfigTemplate?.Instantiate();
        if (config.AutoInit)
            Init();
    }

    public static void Init()
    {
        // A missing config and a config without a template both end here, with the reporter left
        // uninitialized.
        if (QConfigs.GetConfig<AppCenterCrashesConfig>()?.ConfigTemplate is null)
        {
            QLog.LogError(logPrefix, "Unable to initialize service without AppCenterCrashesConfig");
            return;
        }

        CrashReporter.Initialize();
        QLog.Log(logPrefix, "Service initialized");
    }

    /// <summary>A null value removes a key that is present.</summary>
    public static void SetCustomKey(string key, string? value)
    {
        // Remove runs only for a null value, and its true result skips the assignment, which would
        // otherwise put the key straight back.
        if (value is not null || !Properties.Remove(key))
            Properties[key] = value;
    }

    public static void Log(string message, string stackTrace, LogLevel logType) =>
        CrashReporter.HandleLog(message, stackTrace, logType);

    public static void LogException(Exception ex) => CrashReporter.TrackError(ex, Properties);

    public static void GenerateTestCrash() => CrashReporter.GenerateTestCrash();
}
