/*
 * Adds to the shared operations the events by which a rewarded ad's outcome arrives.
 */
namespace Quay.Ads.Runtime.API;

/// <summary>A source of rewarded ads.</summary>
public interface IRewardedAdProvider : IVideoAdProvider
{
    event Action<IAdCallbackData>? OnRewardedEnded;
    event Action<IAdCallbackData>? OnRewardedFetched;
    event Action<IAdCallbackData>? OnRewardedClicked;
}
