using System.Globalization;
using Quay.TimeServer.Runtime.API;
using Quay.TimeServer.Runtime.Config;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Network;
using Solitaire.Platform.TimeServer;

namespace Quay.TimeServer.Runtime.Implementation;

/// <summary>Keeps the offset to the server's clock, and takes any answer of the server as a connection.</summary>
public sealed class TimeServerManager
{
    private const int SHORT_RETRY_TIMEOUT_COUNT = 10;
    private const int MEDIUM_RETRY_TIMEOUT_COUNT = 5;
    private const string SERVER_DIFF_KEY = "TimeServerDiff";

    private readonly TimeServerConfig config = QConfigs.GetConfig<TimeServerConfig>() ?? new TimeServerConfig();
    private readonly List<Action<bool>> internetConnectionEventsToSend = [];
    private long serverTimeDiff = (long)Preferences.GetFloat(SERVER_DIFF_KEY);
    private int retryConnectionTimes;
    private bool didEnterBackground;
    private bool isTimeSecure;
    private bool isConnected;
    private Routine? requestRoutine;
    private Routine? internetRoutine;

    public TimeServerManager()
    {
        RequestServerTime();
        PauseManager.Instance?.OnApplicationFocusChange += HandleApplicationFocus;
        CoroutineManager.StartCoroutine(CheckPeriodically());
    }

    public event Action<bool>? OnInternetConnectionStatusChange;
    public event Action<bool>? OnServerTimeSecure;

    public long ServerTime => DeviceTime + serverTimeDiff;

    public bool CachedInternetConnectionStatus => isConnected && Reachability != Reachability.None;

    public bool IsConnected
    {
        get => isConnected;
        private set
        {
            if (value != isConnected)
                OnInternetConnectionStatusChange?.Invoke(value);

            // A check that one of these callbacks starts waits for an answer of its own.
            Action<bool>[] waiting = [.. internetConnectionEventsToSend];
            internetConnectionEventsToSend.Clear();
            foreach (var callback in waiting)
                Log.Guard(value, callback);
            isConnected = value;
        }
    }

    public bool IsTimeSecure
    {
        get => isTimeSecure;
        private set
        {
            if (value == isTimeSecure)
                return;

            isTimeSecure = value;
            OnServerTimeSecure?.Invoke(value);
        }
    }

    private static long DeviceTime => DateTimeUtils.ToTimestamp(Clock.UtcNow);
    private static Reachability Reachability => NetworkSettings.Current.Reachability;

    private int RetryDelay => retryConnectionTimes switch
    {
        < SHORT_RETRY_TIMEOUT_COUNT => config.ShortRetryDelayInSeconds,
        < SHORT_RETRY_TIMEOUT_COUNT + MEDIUM_RETRY_TIMEOUT_COUNT => config.MediumRetryDelayInSeconds,
        _ => config.LongRetryDelayInSeconds,
    };

    public void CheckInternetConnection(Action<bool> callback)
    {
        internetConnectionEventsToSend.Add(callback);
        if (requestRoutine is null)
            RequestServerTime();
        else
            internetRoutine ??= CoroutineManager.StartCoroutine(GiveUpWaiting());
    }

    private void RequestServerTime()
    {
        if (requestRoutine is not null)
            return;

        didEnterBackground = false;
        retryConnectionTimes++;
        requestRoutine = CoroutineManager.StartCoroutine(Request());
    }

    private IEnumerator Request()
    {
        var call = TimeEndpoint.Ask(new HttpRequest(config.ServerUrl)
        {
            Authorization = config.AuthorizationToken,
            TimeoutSeconds = config.ConnectionTimeoutInSeconds,
        });
        yield return call.Done;

        var response = call.Response;
        if (response.IsSuccess)
        {
            requestRoutine = null;
            SetServerTime(response.Text);
            yield break;
        }

        QLog.LogWarning(QTimeServer.logPrefix, $"Error ({response.Status}) server connection: {response.Error}");
        IsConnected = !response.IsNetworkError;
        yield return RetryLater();
    }

    private void SetServerTime(string response)
    {
        if (didEnterBackground)
        {
            RequestServerTime();
            return;
        }

        IsConnected = true;
        if (!long.TryParse(response, NumberStyles.Integer, CultureInfo.InvariantCulture, out var serverTime))
        {
            QLog.LogWarning(QTimeServer.logPrefix, "Error parsing server date");
            requestRoutine ??= CoroutineManager.StartCoroutine(RetryLater());
            return;
        }

        serverTimeDiff = serverTime - DeviceTime;
        Preferences.SetFloat(SERVER_DIFF_KEY, serverTimeDiff);
        retryConnectionTimes = 0;
        IsTimeSecure = true;
    }

    private IEnumerator RetryLater()
    {
        yield return Wait.RealSeconds(RetryDelay);
        requestRoutine = null;
        RequestServerTime();
    }

    private IEnumerator GiveUpWaiting()
    {
        yield return Wait.Seconds(config.ICMaxResponseTime);
        internetRoutine = null;
        if (internetConnectionEventsToSend.Count > 0)
            IsConnected = false;
    }

    private IEnumerator CheckPeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(Reachability == Reachability.MobileData
                ? config.ICCheckTimeOnCarrierInMinutes
                : config.ICCheckTimeOnWIFIInMinutes);
            RequestServerTime();
        }
    }

    private void HandleApplicationFocus(bool hasFocus)
    {
        QLog.Log(QTimeServer.logPrefix, $"HandleApplicationFocus {hasFocus}");
        IsTimeSecure = false;
        if (hasFocus)
            RequestServerTime();
        else
            didEnterBackground = true;
    }
}
