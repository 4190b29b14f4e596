namespace Quay.Ads.Runtime.Implementation;

/// <summary>An id that differs by platform; the desktop takes Android's.</summary>
public struct ApplicationIdentifier
{
    public string? iOSAppId;
    public string? androidAppId;

    public readonly string Value => androidAppId ?? "";
}
