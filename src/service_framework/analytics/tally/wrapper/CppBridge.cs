/*
 * Forwards static calls to one shared TallyClient, which Tally_QueryInterface creates. Before
 * that, commands do nothing and the readers give fallback values. An event is built in the client
 * over several calls, so callers must keep the order of begin, push, end and send and not
 * interleave two events.
 */
using Solitaire.Platform.Analytics;

namespace tarrow;

/// <summary>The entry points of the client library; on a desktop a managed stand-in is behind them.</summary>
public static class CppBridge
{
    private static TallyClient? client;

    /// <summary>
    /// An existing client is kept, so a second Analytics object would work on the same client and
    /// state.
    /// </summary>
    public static void Tally_QueryInterface() => client ??= new TallyClient();

    public static void Tally_Initialize(string project, string sku, bool isDevMode, string platformOverride) =>
        client?.Initialize(project, sku, isDevMode, platformOverride);

    public static void Tally_SetGpuInfo(string vendor, string renderer, string version) =>
        client?.Graphics = $"{vendor} {renderer} {version}";

    public static int Tally_Initialized() => client?.IsInitialized == true ? 1 : 0;
    public static string Tally_UserId() => client?.UserId ?? "";
    /// <summary>
    /// Without a client this gives NullInstance instead of 0, so the caller's error check notices
    /// that it is missing.
    /// </summary>
    public static int Tally_LastError() => client?.LastError ?? (int)TallyError.NullInstance;
    public static void Tally_ClearLastError() => client?.LastError = 0;
    public static void Tally_BeginLog() => client?.Begin();
    public static void Tally_PushBoolParam(string key, bool value) => client?.Push(key, value);
    public static void Tally_PushIntParam(string key, int value) => client?.Push(key, value);
    public static void Tally_PushLongParam(string key, long value) => client?.Push(key, value);
    public static void Tally_PushFloatParam(string key, double value) => client?.Push(key, value);
    public static void Tally_PushStringParam(string key, string value) => client?.Push(key, value);
    public static void Tally_EndLog() => client?.End();
    /// <summary>
    /// Null marks an event without an amount, which keeps it distinct from a monetization event of
    /// 0 cents.
    /// </summary>
    public static void Tally_SendLog() => client?.Send(cents: null);
    public static void Tally_SendMonetizeLog(long cents) => client?.Send(cents);
    public static void Tally_Shutdown() => client?.Shutdown();
    public static void Tally_AllowSendSensitiveData(bool allow) => client?.AllowsSensitiveData = allow;
}
