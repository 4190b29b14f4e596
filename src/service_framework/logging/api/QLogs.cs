/*
 * Writes to the engine log directly, without a prefix or a QLogConfig filter; outside a debug
 * build the methods return before any text is formatted.
 */
using System.Globalization;
using EngineLog = Solitaire.Engine.Log;

namespace Quay.Utils.Runtime.Logging;

/// <summary>Log lines that only a development build writes.</summary>
public static class QLogs
{
    public static void Log(object? message, object? context = null)
    {
        if (App.IsDebugBuild)
            EngineLog.Info($"{message}");
    }

    public static void LogFormatDebug(string logMessage, params object?[] args)
    {
        // The invariant culture keeps numbers alike on every device: 1.5 is written as 1.5, not
        // 1,5.
        if (App.IsDebugBuild)
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, logMessage, args));
    }
}
