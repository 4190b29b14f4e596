/*
 * Covers the config registry: how configs are found by class, base class or id, how added ones
 * replace shipped ones, and how JSON is applied to a single config. Tests ship assets into the
 * emptied configs folder and then query the static registry, so assets have to be in place before
 * the first query.
 */
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;

public sealed class QConfigsTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();

    public QConfigsTests() => Assets.LeaveOut(QConfigs.CONFIGS_FOLDER);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Of_two_configs_with_one_id_the_class_finds_the_first_and_the_id_the_last()
    {
        // B has an empty id and is still found as "LimitConfig", so an empty id gives way to the
        // class name and both configs share one.
        var (first, last) = (Ship("A"), Ship("B", """{"configId": ""}"""));

        Assert.Same(first, QConfigs.GetConfig<LimitConfig>());
        Assert.Same(last, QConfigs.GetConfig<LimitConfig>("LimitConfig"));
        Assert.Equal([first, last], QConfigs.GetConfigsByBaseClass<FeatureConfigBase>());
        // A lookup by class wants the exact type, so the base class finds nothing although two
        // derived configs are registered.
        Assert.Null(QConfigs.GetConfig<FeatureConfigBase>());
        Assert.Contains("[ConfigsModel] Multiple configs with same configID: LimitConfig", _app.LogLines);
        Assert.Contains("[ConfigsModel] Config of type: FeatureConfigBase not found.", _app.LogLines);
    }

    [Fact]
    public void An_added_config_takes_the_place_of_one_with_its_id()
    {
        Ship("A");
        var (replacement, other) = (new LimitConfig(), Asset.Create<LimitConfig>("""{"configId": "Other"}"""));
        var view = QConfigs.GetConfigs<LimitConfig>();

        QConfigs.AddConfigsByOwnTypes<AbstractConfig>([other, replacement]);
        // The view was taken before the add yet shows its result, and the replacement keeps the
        // first place although it was passed second.
        Assert.Equal([replacement, other], view);

        Assert.True(QConfigs.TryRemoveConfig<LimitConfig>("Other"));
        Assert.True(QConfigs.TryRemoveConfig<LimitConfig>("LimitConfig"));
        Assert.False(QConfigs.HasConfig<LimitConfig>());
    }

    /// <summary>
    /// A limit of 50 is cut to 10 by validation. Empty text is ignored silently, while truncated
    /// JSON logs one error and leaves the limit at 1, not 5.
    /// </summary>
    [Theory]
    [InlineData("""{"limit": 50, "configId": "../elsewhere"}""", 10, 1, 0)]
    [InlineData("{}", 1, 1, 0)]
    [InlineData("", 1, 0, 0)]
    [InlineData("""{"limit": 5, """, 1, 0, 1)]
    public void Json_is_applied_validated_and_announced_or_else_logged(string json, int limit, int changes, int errors)
    {
        var (config, announced) = (new LimitConfig(), 0);
        config.OnChanged += _ => announced++;

        config.ApplyJson(json);

        Assert.Equal((limit, changes, "LimitConfig"), (config.limit, announced, config.ConfigId));
        Assert.Equal(errors, _app.Host.Log.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void The_initialization_asset_can_keep_the_registry_empty()
    {
        Ship("A");
        Assets.Put(
            "QuayConfigs/ConfigsInitializationConfig",
            Asset.Create<ConfigsInitializationConfig>("""{"autoInit": false}"""));

        Assert.Null(QConfigs.GetAutoInitConfig<LimitConfig>());
    }

    private static LimitConfig Ship(string name, string json = "{}") =>
        Assets.Put($"QuayConfigs/{name}", Asset.Create<LimitConfig>(json));

    public sealed class LimitConfig : FeatureConfigBase
    {
        public int limit = 1;

        public override void ValidateConfig()
        {
            QLog.Log(QLogPrefix.Empty, "Logging asks the registry, which may still be loading.");
            limit = Math.Min(limit, 10);
        }
    }
}
