/*
 * Forwards static calls and event subscriptions to one shared model, created on first use.
 * Registering a service also starts it, and the overload with a callback listens to the service's
 * own start events to learn when that has ended. The other calls take a service name, and an
 * unregistered one gives false or an empty text.
 */
using Quay.Utils.Runtime.Logging;

namespace Quay.Auth;

/// <summary>The facade over the sign-in services. The game registers none, so nobody is ever signed in.</summary>
public static class QAuth
{
    private static readonly QLogPrefix logPrefix = new("QAuth");

    private static IAuthModel? authModel;

    public static event Action<string> OnInitialized
    {
        add => AuthModel.OnInitialized += value;
        remove => AuthModel.OnInitialized -= value;
    }

    public static event Action<string, bool> OnSignIn
    {
        add => AuthModel.OnSignIn += value;
        remove => AuthModel.OnSignIn -= value;
    }

    public static event Action<string> OnSignOutSuccess
    {
        add => AuthModel.OnSignOutComplete += value;
        remove => AuthModel.OnSignOutComplete -= value;
    }

    /// <summary>
    /// A mere event subscription creates the model too, so handlers can be added before any service
    /// is registered.
    /// </summary>
    public static IAuthModel AuthModel => authModel ??= CreateModel();

    public static bool TryRegisterService(IAuthService service)
    {
        if (AuthModel.TryRegisterService(service))
            return true;

        QLog.LogError(logPrefix, $"Registration of service {service.Name} not possible");
        return false;
    }

    /// <summary>Calls back when the service's start has ended, well or not, or at once when it is refused.</summary>
    public static void TryRegisterService(IAuthService service, Action? callback)
    {
        // Attached before registration, because AuthModel calls Init inside it, and a service that
        // finishes at once would otherwise raise its event unheard.
        service.OnInitialized += Succeed;
        service.OnInitializationFailure += Finish;
        if (!TryRegisterService(service))
            Finish();

        void Succeed(string _) => Finish();

        void Finish()
        {
            // Both handlers go before the callback runs, so a later start event from the same
            // service does not call it again.
            service.OnInitialized -= Succeed;
            service.OnInitializationFailure -= Finish;
            callback?.Invoke();
        }
    }

    public static bool IsServiceRegistered(string serviceName) => AuthModel.IsServiceRegistered(serviceName);
    public static bool IsServiceInitialized(string serviceName) => AuthModel.IsInitialized(serviceName);
    public static bool SignIn(string serviceName) => AuthModel.SignIn(serviceName);
    public static bool SignOut(string serviceName) => AuthModel.SignOut(serviceName);
    public static bool IsSignedIn(string serviceName) => AuthModel.IsSignedIn(serviceName);
    public static string GetUserId(string serviceName) => AuthModel.GetUserId(serviceName);

    private static AuthModel CreateModel()
    {
        var model = new AuthModel();
        model.OnInitialized += name => QLog.Log(logPrefix, $"Service {name} initialized");
        return model;
    }
}
