namespace Quay.InitFirebase;

/// <summary>Starts the cloud app and tells how that went.</summary>
public interface IFirebaseInitializer
{
    bool IsInitialized { get; }

    event Action? OnInitializationSuccess;
    event Action? OnInitializationFailure;

    /// <summary>Starts the dependency check, unless it is running or has succeeded.</summary>
    void Init();
}
