namespace QuayEXT.AdsManager.Runtime.API;

/// <summary>Says that a placement has an ad ready.</summary>
public readonly record struct AdsManagerFetchCallbackData(string ProviderId, string PlacementId);
