namespace Solitaire.Platform.Analytics;

/// <summary>The stand-in for the cloud's analytics, which keeps events only while collection is on.</summary>
public sealed class CloudAnalytics
{
    public bool IsCollectionEnabled { get; set; }

    public void LogEvent(string? name, IEnumerable<CloudParameter> parameters)
    {
        if (IsCollectionEnabled)
            EventFile.Append("firebase", name, parameters.Select(parameter => parameter.Entry));
    }
}
