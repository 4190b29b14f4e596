namespace Quay.Utils.Runtime.Logging;

/// <summary>How serious a log line is.</summary>
public enum QLogLevel
{
    Plain,
    Warning,
    Error,
}
