namespace Quay.Ads.Runtime.API;

/// <summary>An event of a banner.</summary>
public interface IBannerCallbackData : IBaseAdCallbackData
{
    float HeightInPx { get; }

    float HeightInDp { get; }

    float Height { get; }
}
