namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>What one ad earned. Despite its name, <paramref name="Cents"/> holds micros, cut to 32 bits.</summary>
public readonly record struct PaidEventData(
    string AdapterId,
    string MediationId,
    int Cents,
    string? PlacementId,
    string PlacementType,
    string CurrencyCode,
    string Precision);
