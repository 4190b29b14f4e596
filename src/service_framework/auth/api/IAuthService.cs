namespace Quay.Auth;

/// <summary>One sign-in service. Its events carry its name.</summary>
public interface IAuthService
{
    event Action<string>? OnInitialized;
    event Action? OnInitializationFailure;
    event Action<string, bool>? OnSignIn;
    event Action<string>? OnSignOutComplete;

    string Name { get; }
    bool IsSignedIn { get; }
    string UserId { get; }
    bool IsInitialized { get; }

    void Init();

    /// <summary>False when a sign-in cannot start.</summary>
    bool SignIn();

    bool SignOut();
}
