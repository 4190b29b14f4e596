/*
 * Stores each sign-in service under its Name, starts it and raises its events again as the model's
 * own, so listeners subscribe in one place. Calls by name are passed to the service that Find
 * returns.
 */
namespace Quay.Auth;

/// <summary>Keeps the sign-in services, and relays their events.</summary>
public sealed class AuthModel : IAuthModel
{
    private const string logPrefix = nameof(AuthModel);

    private readonly Dictionary<string, IAuthService> services = [];

    public event Action<string>? OnInitialized;
    public event Action<string, bool>? OnSignIn;
    public event Action<string>? OnSignOutComplete;

    public bool TryRegisterService(IAuthService service)
    {
        // The first service keeps the name; a second one with it is neither subscribed to nor
        // started.
        if (!services.TryAdd(service.Name, service))
        {
            Log.Warning($"[{logPrefix}] Service {service.Name} already added to model.");
            return false;
        }

        // The relays are attached before Init, so a service that finishes inside Init is still
        // heard. They read the model's event when raised, so later subscribers are included.
        service.OnInitialized += name => OnInitialized?.Invoke(name);
        service.OnSignIn += (name, success) => OnSignIn?.Invoke(name, success);
        service.OnSignOutComplete += name => OnSignOutComplete?.Invoke(name);
        service.Init();
        return true;
    }

    /// <summary>
    /// Asks the dictionary directly, so a missing name logs no warning here.
    /// </summary>
    public bool IsServiceRegistered(string serviceName) => services.ContainsKey(serviceName);
    public bool IsInitialized(string serviceName) => Find(serviceName)?.IsInitialized ?? false;
    public bool SignIn(string serviceName) => Find(serviceName)?.SignIn() ?? false;
    public bool SignOut(string serviceName) => Find(serviceName)?.SignOut() ?? false;
    public bool IsSignedIn(string serviceName) => Find(serviceName)?.IsSignedIn ?? false;
    public string GetUserId(string serviceName) => Find(serviceName)?.UserId ?? "";

    /// <summary>
    /// Gives null after the warning, which the callers turn into false or an empty text.
    /// </summary>
    private IAuthService? Find(string serviceName)
    {
        if (!services.TryGetValue(serviceName, out var service))
            Log.Warning($"[{logPrefix}] Can't find service {serviceName}");
        return service;
    }
}
