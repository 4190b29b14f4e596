namespace Solitaire.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing expected, with its stack.</summary>
    Exception,
}
