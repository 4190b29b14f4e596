using Quay.TimeServer.Runtime.API;

namespace Oakline.Utils;

/// <summary>Asks the time server whether the device is online, and raises the answer as an event.</summary>
public sealed class InternetTester : Component
{
    public bool triggerOnEnable { get; init; }

    public SceneEvent OnInternetConnected { get; } = new();
    public SceneEvent OnInternetDisonnected { get; } = new();

    public void TriggerTest() => QTimeServer.CheckInternetConnection(isConnected =>
    {
        if (!IsDestroyed)
            (isConnected ? OnInternetConnected : OnInternetDisonnected).Invoke();
    });

    protected override void OnEnable()
    {
        if (triggerOnEnable)
            TriggerTest();
    }
}
