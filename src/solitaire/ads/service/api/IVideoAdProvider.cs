namespace Quay.Ads.Runtime.API;

/// <summary>A source of full-screen ads; an operation without an id is for the default placement.</summary>
public interface IVideoAdProvider : IAdProvider
{
    bool Show();

    bool Show(string placementId);

    bool IsReady();

    bool IsReady(string placementId);

    void Fetch();

    void Fetch(string placementId);
}
