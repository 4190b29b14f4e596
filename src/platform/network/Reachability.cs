namespace Solitaire.Platform.Network;

/// <summary>How a device reaches the network.</summary>
public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}
