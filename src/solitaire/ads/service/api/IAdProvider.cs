namespace Quay.Ads.Runtime.API;

/// <summary>A source of ads.</summary>
public interface IAdProvider
{
    string ProviderId { get; }

    bool IsInitialized { get; }

    /// <summary>Starts the provider; false when it refuses.</summary>
    bool Init();

    void CollectSensitiveData(bool consentStatus);
}
