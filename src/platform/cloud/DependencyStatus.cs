namespace Solitaire.Platform.Cloud;

/// <summary>Whether the cloud services can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
