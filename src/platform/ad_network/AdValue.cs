namespace Solitaire.Platform.Ads;

/// <summary>What showing an ad earned, in millionths of the currency's unit.</summary>
public readonly record struct AdValue(long Micros, AdValuePrecision Precision, string CurrencyCode);
