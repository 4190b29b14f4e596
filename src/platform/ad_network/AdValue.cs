namespace Solitaire.Platform.Ads;

/// <summary>What showing an ad earned, in millionths of the currency's unit.</summary>
public readonly record struct AdValue(long Micros, AdValuePrecision Precision, string CurrencyCode);

/// <summary>How the network arrived at an ad's value.</summary>
public enum AdValuePrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}
