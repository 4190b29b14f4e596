/*
 * Checks which log lines reach the host's log under different log configs. Each case launches its
 * own app, adds at most one config and writes one line of each kind.
 */
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;

public sealed class QLogTests
{
    /// <summary>
    /// With no config, plain lines are dropped. The filter is matched against the prefix, with case
    /// unless told otherwise, and an invalid pattern such as "(" lets the line through.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("{}", true)]
    [InlineData("""{"isFilteringLogs": true, "regexFilter": "^QStorage"}""", true)]
    [InlineData("""{"isFilteringLogs": true, "regexFilter": "^qstorage"}""", false)]
    [InlineData("""{"isFilteringLogs": true, "regexFilter": "^qstorage", "ignoreCaseInRegex": true}""", true)]
    [InlineData("""{"isFilteringLogs": true, "regexFilter": "("}""", true)]
    public void The_config_decides_about_plain_lines_only(string? config, bool isWritten)
    {
        using var app = TestApp.LaunchEmpty();
        Assets.LeaveOut(QConfigs.CONFIGS_FOLDER);
        if (config is not null)
            QConfigs.AddConfig(Asset.Create<QLogConfig>(config));
        var prefix = new QLogPrefix(new QLogPrefix("QStorage"), "Cache");

        QLog.Log(prefix, "plain");
        QLog.LogAlways(prefix, "always");
        QLog.LogWarning(prefix, "warning");

        Assert.Equal(isWritten, app.LogLines.Contains("[QStorage.Cache] plain"));
        Assert.Equal(
            [(LogLevel.Info, "[QStorage.Cache] always"), (LogLevel.Warning, "[QStorage.Cache] warning")],
            app.Host.Log.TakeLast(2));
    }
}
