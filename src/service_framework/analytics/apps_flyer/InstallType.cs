namespace Quay.AnalyticsAppsFlyer.Runtime.API;

/// <summary>Whether a campaign led to the install.</summary>
public enum InstallType
{
    NotSpecified,
    Organic,
    NonOrganic,
}
