namespace tarrow;

/// <summary>How much the wrapper logs.</summary>
public enum LogLevel
{
    Empty = -1,
    Errors,
    Basic,
    Events,
    Verbose,
}
