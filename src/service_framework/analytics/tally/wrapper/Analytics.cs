/*
 * Drives the CppBridge calls in a fixed order. The constructor creates the client, passes on the
 * GPU details and initializes it; each event then runs through begin, pushes, end and send under
 * one lock. Library errors are not thrown: CheckError reads the last code, logs it and clears it.
 * Dispose shuts the client down, after which IsInitialized gives false.
 */
using static tarrow.AnalyticsLogger;
using static tarrow.CppBridge;

namespace tarrow;

/// <summary>Drives the client library: each event is opened, pushed parameter by parameter, closed and sent.</summary>
public sealed class Analytics : IDisposable
{
    /// <summary>
    /// The bridge has one shared client, so two threads sending at once would mix their parameters
    /// without this lock.
    /// </summary>
    private readonly Lock _sending = new();
    private bool _initialized;

    public Analytics(string project, string sku, bool isDebugMode, string platformOverride)
    {
        if (platformOverride.Length > 0)
        {
            LogSdkMessage(
                "SDK will be initialized with the following platform override: " + platformOverride, LogLevel.Basic);
        }

        // Must come first, because it creates the client; without one the later bridge calls do
        // nothing and the last error reads as NullInstance.
        Tally_QueryInterface();
        CheckError();

        var (_, vendor, renderer, version) = App.Host.Device;
        LogSdkMessage($"GPU info: {vendor} {renderer} {version}", LogLevel.Basic);
        Tally_SetGpuInfo(vendor, renderer, version);
        CheckError();

        Tally_Initialize(project, sku, isDebugMode, platformOverride);
        if (!CheckError())
            LogSdkMessage("SDK has been initialized properly", LogLevel.Basic);
        // Taken from the client's own state, not from the error check above, which only decides
        // whether the success line is logged.
        _initialized = Tally_Initialized() != 0;
    }

    public bool IsInitialized() => _initialized;

    public string UserId()
    {
        var id = Tally_UserId();
        CheckError();
        return id;
    }

    public void LogEvent(Dictionary<string, object?> dic) => Send(dic, Tally_SendLog);

    public void LogMonetizeEvent(Dictionary<string, object?> dic, long cents) =>
        Send(dic, () => Tally_SendMonetizeLog(cents));

    public void AllowSendSensitiveData(bool allow)
    {
        Tally_AllowSendSensitiveData(allow);
        LogSdkMessage($"AllowSendSensitiveData ({allow}) event processed successfully", LogLevel.Verbose);
    }

    public void Dispose()
    {
        LogSdkMessage("SDK is shutting down", LogLevel.Basic);
        Tally_Shutdown();
        _initialized = false;
    }

    /// <summary>
    /// Returns true when there was an error. Clearing the code keeps the same error from being
    /// reported again after the next call.
    /// </summary>
    private static bool CheckError()
    {
        var error = (TallyError)Tally_LastError();
        if (error == TallyError.None)
            return false;

        LogSdkError(error, "");
        Tally_ClearLastError();
        return true;
    }

    private static bool TryPush(string key, object? value)
    {
        switch (value)
        {
            // A null value pushes nothing but counts as success, so its key is left out and the
            // loop goes on.
            case null:
                return true;
            case bool flag:
                Tally_PushBoolParam(key, flag);
                break;
            case int number:
                Tally_PushIntParam(key, number);
                break;
            // Both fit in a long, so a uint such as 4000000000, too large for an int, keeps its
            // value.
            case long or uint:
                Tally_PushLongParam(key, Convert.ToInt64(value));
                break;
            case double or float:
                Tally_PushFloatParam(key, Convert.ToDouble(value));
                break;
            case string text:
                Tally_PushStringParam(key, text);
                break;
            default:
                LogSdkError(TallyError.None, "Unsupported type. Must be: bool, int, long, double or string");
                return false;
        }

        CheckError();
        return true;
    }

    private void Send(Dictionary<string, object?> dic, Action sendLog)
    {
        lock (_sending)
        {
            LogSdkEvent(dic);
            Tally_BeginLog();
            CheckError();
            foreach (var (key, value) in dic)
            {
                if (!TryPush(key, value))
                    break;
            }

            // Runs after an early break too, so that the opened event is closed. Parameters pushed
            // before the break are still sent.
            Tally_EndLog();
            CheckError();
            sendLog();
            CheckError();
            LogSdkMessage("SDK event sent!", LogLevel.Events);
        }
    }
}
