/*
 * The contract through which QAuth reaches the sign-in services: a service is registered once and
 * then addressed by its name, which the events also carry.
 */
namespace Quay.Auth;

/// <summary>A registry of sign-in services by name.</summary>
public interface IAuthModel
{
    event Action<string>? OnInitialized;
    event Action<string, bool>? OnSignIn;
    event Action<string>? OnSignOutComplete;

    bool TryRegisterService(IAuthService service);
    bool IsServiceRegistered(string serviceName);
    bool IsInitialized(string serviceName);
    bool SignIn(string serviceName);
    bool SignOut(string serviceName);
    bool IsSignedIn(string serviceName);
    string GetUserId(string serviceName);
}
