namespace Quay.Ads.Runtime.Implementation;

/// <summary>How a fetch or a show ended.</summary>
public enum AdResult
{
    None,
    Completed,
    Skipped,
    Failed,
}
