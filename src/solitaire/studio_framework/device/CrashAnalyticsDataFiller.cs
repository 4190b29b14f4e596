namespace Oakline.Utils;

/// <summary>Reads, at launch, the facts that a crash report could carry.</summary>
public static class CrashAnalyticsDataFiller
{
    public const int MAX_ERROR_LENGTH = 256;

    public static void AddAll()
    {
        AddCustomLog("User", TryGetValue(() => Analytics.Analytics.Plugin.UserID));
        AddCustomLog("Country", TryGetValue(() => CountryCodeRetriever.CountryCode));
    }

    /// <summary>The getter's text, or the start of its error message.</summary>
    public static string? TryGetValue(Func<string?> getter)
    {
        try
        {
            return getter();
        }
        catch (Exception exception)
        {
            return exception.Message[..Math.Min(exception.Message.Length, MAX_ERROR_LENGTH)];
        }
    }

    /// <summary>The crash reporter takes no custom logs, so only the effects of reading the values remain.</summary>
    private static void AddCustomLog(string header, string? content)
    {
    }
}
