namespace Quay.Analytics.Runtime.API;

/// <summary>The names that events are routed by.</summary>
public static class AnalyticsServiceName
{
    public const string FIREBASE = "firebase";
    public const string APPS_FLYER = "apps_flyer";
    public const string TALLY = "tally";
}
