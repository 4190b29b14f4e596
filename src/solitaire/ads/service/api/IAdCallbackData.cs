using Quay.Ads.Runtime.Implementation;

namespace Quay.Ads.Runtime.API;

/// <summary>An event of a full-screen ad.</summary>
public interface IAdCallbackData : IBaseAdCallbackData
{
    AdResult Result { get; }
}
