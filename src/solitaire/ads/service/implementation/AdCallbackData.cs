using Quay.Ads.Runtime.API;

namespace Quay.Ads.Runtime.Implementation;

/// <inheritdoc cref="IAdCallbackData"/>
public readonly record struct AdCallbackData(string ProviderId, string? PlacementId, AdResult Result) : IAdCallbackData;
