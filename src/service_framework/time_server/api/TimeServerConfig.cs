using Quay.TimeServer.Runtime.API;
using Quay.Utils.Runtime.Configs.API;
using Solitaire.Platform.TimeServer;

namespace Quay.TimeServer.Runtime.Config;

/// <summary>The time server's pacing. Its hosts and tokens are local settings, out of remote reach.</summary>
public sealed class TimeServerConfig : FeatureConfigBase
{
    private const string PRODUCTION_PATH = "/prod/api/1/client/time";
    private const string DEVELOPMENT_PATH = "/quay/api/1/client/time";
    private const int MinutesInADay = 24 * 60;
    private const int SecondsInADay = MinutesInADay * 60;

    private int shortRetryDelayInSeconds = 2;
    private int mediumRetryDelayInSeconds = 5;
    private int longRetryDelayInSeconds = 15;
    private int connectionTimeoutInSeconds = 5;
    private bool forceProdEnvironment = false;
    private int maxResponseTime = 2;
    private int checkTimeOnWIFIInMinutes = 5;
    private int checkTimeOnCarrierInMinutes = 1;

    /// <summary>Empty when no host is set.</summary>
    public string ServerUrl => IsProduction
        ? TimeEndpoint.Url(Settings.Host, PRODUCTION_PATH)
        : TimeEndpoint.Url(Settings.DevelopmentHost, DEVELOPMENT_PATH);

    public string AuthorizationToken => IsProduction ? Settings.Token : Settings.DevelopmentToken;

    public int ShortRetryDelayInSeconds => shortRetryDelayInSeconds;
    public int MediumRetryDelayInSeconds => mediumRetryDelayInSeconds;
    public int LongRetryDelayInSeconds => longRetryDelayInSeconds;
    public int ConnectionTimeoutInSeconds => connectionTimeoutInSeconds;
    public int ICMaxResponseTime => maxResponseTime;

    /// <summary>In seconds, despite the name.</summary>
    public int ICCheckTimeOnWIFIInMinutes => checkTimeOnWIFIInMinutes * 60;

    /// <summary>In seconds, despite the name.</summary>
    public int ICCheckTimeOnCarrierInMinutes => checkTimeOnCarrierInMinutes * 60;

    private static TimeServerSettings Settings => TimeServerSettings.Current;

    private bool IsProduction => !App.IsDebugBuild || forceProdEnvironment;

    /// <summary>Waits within a day, and checks at least a minute apart.</summary>
    public override void ValidateConfig()
    {
        base.ValidateConfig();
        shortRetryDelayInSeconds =
            InRange(shortRetryDelayInSeconds, nameof(shortRetryDelayInSeconds), 0, SecondsInADay);
        mediumRetryDelayInSeconds =
            InRange(mediumRetryDelayInSeconds, nameof(mediumRetryDelayInSeconds), 0, SecondsInADay);
        longRetryDelayInSeconds = InRange(longRetryDelayInSeconds, nameof(longRetryDelayInSeconds), 0, SecondsInADay);
        connectionTimeoutInSeconds =
            InRange(connectionTimeoutInSeconds, nameof(connectionTimeoutInSeconds), 1, SecondsInADay);
        maxResponseTime = InRange(maxResponseTime, nameof(maxResponseTime), 0, SecondsInADay);
        checkTimeOnWIFIInMinutes =
            InRange(checkTimeOnWIFIInMinutes, nameof(checkTimeOnWIFIInMinutes), 1, MinutesInADay);
        checkTimeOnCarrierInMinutes =
            InRange(checkTimeOnCarrierInMinutes, nameof(checkTimeOnCarrierInMinutes), 1, MinutesInADay);
    }

    public override void RegisterManualInitializers() => AddManualInitializer("Time Server - Quay", QTimeServer.Init);
}
