using Quay.Utils.Runtime.Configs.API;

namespace Quay.InitFirebase;

/// <summary>The start-up of the cloud app, which the first service that needs it sets going.</summary>
public static class QInitFirebase
{
    private static IFirebaseInitializer? initializer;

    public static event Action OnInitializationSuccess
    {
        add => Initializer.OnInitializationSuccess += value;
        remove => Initializer.OnInitializationSuccess -= value;
    }

    public static event Action OnInitializationFailure
    {
        add => Initializer.OnInitializationFailure += value;
        remove => Initializer.OnInitializationFailure -= value;
    }

    public static bool IsInitialized => Initializer.IsInitialized;

    private static IFirebaseInitializer Initializer => initializer ??= new FirebaseInitializer();

    public static void Init() => Initializer.Init();

    /// <summary>Calls back once: when the start has ended, well or not, or at once when the app is up.</summary>
    public static void Init(Action? callback)
    {
        if (IsInitialized)
        {
            callback?.Invoke();
            return;
        }

        OnInitializationSuccess += Finish;
        OnInitializationFailure += Finish;
        Init();

        void Finish()
        {
            OnInitializationSuccess -= Finish;
            OnInitializationFailure -= Finish;
            callback?.Invoke();
        }
    }

    /// <summary>How a service starts the app: only if no config reserves that for someone else.</summary>
    internal static void InitUnlessManual()
    {
        if (QConfigs.FindConfig<QFirebaseConfig>() is not { AutoInit: false })
            Init();
    }
}
