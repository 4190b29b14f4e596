namespace Solitaire.Platform.Ads;

/// <summary>How the network arrived at an ad's value.</summary>
public enum AdValuePrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}
