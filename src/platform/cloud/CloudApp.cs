using Solitaire.Platform.Analytics;

namespace Solitaire.Platform.Cloud;

/// <summary>The connection to the cloud services, which is usable once the dependency check has passed.</summary>
public sealed class CloudApp
{
    public static CloudApp Default => field ??= new CloudApp();

    public RemoteValues RemoteValues => field ??= new RemoteValues(RemoteConfigSettings.Current);
    public CloudAnalytics Analytics { get; } = new();

    public static Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(CloudSettings.Current.Status);
}
