using Quay.Utils.Runtime.Configs.API;
using EngineLog = Solitaire.Engine.Log;

namespace Quay.Utils.Runtime.Logging;

/// <summary>The framework's logger; plain lines need a <see cref="QLogConfig"/> that admits their prefix.</summary>
public static class QLog
{
    private static QLogConfig? config;

    private static QLogConfig? Config => config ??= QConfigs.FindConfig<QLogConfig>();

    /// <param name="context">What the line is about, for a debugger; the log file has no use for it.</param>
    public static void Log(
        QLogPrefix prefixSource,
        string? message,
        QLogLevel level = QLogLevel.Plain,
        object? context = null,
        bool isNotFiltered = false)
    {
        var line = FormatMessage(prefixSource.Prefix, message, level);
        if (level == QLogLevel.Error)
            EngineLog.Error(line);
        else if (level == QLogLevel.Warning)
            EngineLog.Warning(line);
        else if (isNotFiltered || Config?.Admits(prefixSource) == true)
            EngineLog.Info(line);
    }

    public static void LogWarning(QLogPrefix prefixSource, string? message) =>
        Log(prefixSource, message, QLogLevel.Warning);

    public static void LogError(QLogPrefix prefixSource, string? message) =>
        Log(prefixSource, message, QLogLevel.Error);

    /// <summary>A plain line that a development build never mutes.</summary>
    public static void LogImportant(QLogPrefix prefixSource, string? message) =>
        Log(prefixSource, message, isNotFiltered: App.IsDebugBuild);

    public static void LogAlways(QLogPrefix prefixSource, string? message) =>
        Log(prefixSource, message, isNotFiltered: true);

    public static string FormatMessage(string prefix, string? message, QLogLevel level) => $"[{prefix}] {message}";
}
