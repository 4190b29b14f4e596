using Quay.Ads.Runtime.Implementation;

namespace Quay.Ads.Runtime.API;

/// <summary>Which provider and placement an event is about.</summary>
public interface IBaseAdCallbackData
{
    string ProviderId { get; }

    string? PlacementId { get; }
}

/// <summary>An event of a full-screen ad.</summary>
public interface IAdCallbackData : IBaseAdCallbackData
{
    AdResult Result { get; }
}

/// <summary>An event of a banner.</summary>
public interface IBannerCallbackData : IBaseAdCallbackData
{
    float HeightInPx { get; }

    float HeightInDp { get; }

    float Height { get; }
}
