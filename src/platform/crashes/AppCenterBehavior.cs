namespace Solitaire.Platform.Crashes;

/// <summary>The scene object from which the <see cref="CrashReporter"/> reads its settings when it starts.</summary>
public sealed class AppCenterBehavior : Component
{
    public required CrashReportOptions Options { get; init; }
}
