namespace Solitaire.Platform.Crashes;

/// <summary>The authored settings of the <see cref="CrashReporter"/>, and the template of its scene object.</summary>
public sealed class CrashReportOptions
{
    public int reportsToKeep = 20;

    public AppCenterBehavior Instantiate() =>
        Scenes.Persistent.AddChild("Crash reports").Add(new AppCenterBehavior { Options = this });
}
