namespace Quay.Ads.Runtime.API;

/// <summary>Which provider and placement an event is about.</summary>
public interface IBaseAdCallbackData
{
    string ProviderId { get; }

    string? PlacementId { get; }
}
