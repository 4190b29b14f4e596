namespace Quay.Notifications.Runtime.API;

/// <summary>Whether the user allows notifications.</summary>
public enum ConsentStatus
{
    Granted,
    Denied,
    Undefined,
}
