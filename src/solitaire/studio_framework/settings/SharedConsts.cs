namespace Oakline.Utils;

/// <summary>The preference keys that several features share.</summary>
public static class SharedConsts
{
    public const string GDPR_KEY = "GDPR_accepted";
    public const string SESSION_COUNT_KEY = "session_number";
    public const string APP_RATED_KEY = "raterRated";
}
