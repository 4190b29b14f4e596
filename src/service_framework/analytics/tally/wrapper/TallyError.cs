namespace tarrow;

/// <summary>The error codes of the client library.</summary>
public enum TallyError
{
    None,
    NullInstance,
    Uninitialized,
    Busy,
    NoLoggingActive,
    ParamsEmpty,
}
