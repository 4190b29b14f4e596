using Quay.TimeServer.Runtime.Config;
using Quay.TimeServer.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;

namespace Quay.TimeServer.Runtime.API;

/// <summary>The time according to the server, and whether that server can be reached.</summary>
public static class QTimeServer
{
    internal static readonly QLogPrefix logPrefix = new("QTimeServer");

    private static TimeServerManager? timeServer;

    public static event Action<bool>? OnInternetConnectionStatusChange;
    public static event Action<bool>? OnServerTimeSecure;

    private static TimeServerManager? Client
    {
        get
        {
            if (timeServer is null)
                QLog.LogError(logPrefix, "Time Server is not initialized");
            return timeServer;
        }
    }

    public static void AutoInit()
    {
        if (QConfigs.GetAutoInitConfig<TimeServerConfig>() is not null)
            Init();
    }

    public static void Init()
    {
        if (timeServer is not null)
        {
            QLog.LogError(logPrefix, "Time Server is already initialized");
            return;
        }

        timeServer = new TimeServerManager();
        timeServer.OnInternetConnectionStatusChange += value => Log.GuardEach(OnInternetConnectionStatusChange, value);
        timeServer.OnServerTimeSecure += value => Log.GuardEach(OnServerTimeSecure, value);
        QLog.Log(logPrefix, "Time Server initialized");
    }

    /// <summary>The server's time in Unix seconds, by the last known offset.</summary>
    public static long GetTime() => Client?.ServerTime ?? 0;

    /// <param name="isSecure">Whether the server has confirmed the offset since the last change of focus.</param>
    public static long GetSecureTime(out bool isSecure)
    {
        isSecure = timeServer?.IsTimeSecure ?? false;
        return GetTime();
    }

    /// <summary>Asks the server afresh; the callback is answered once.</summary>
    public static void CheckInternetConnection(Action<bool> callback)
    {
        if (Client is { } client)
            client.CheckInternetConnection(callback);
        else
            callback(false);
    }

    public static bool CachedInternetConnectionStatus() => Client?.CachedInternetConnectionStatus ?? false;
}
