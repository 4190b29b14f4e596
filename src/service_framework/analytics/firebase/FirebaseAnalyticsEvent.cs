using Solitaire.Platform.Analytics;

namespace Quay.AnalyticsFirebase.Runtime.Implementation;

/// <summary>An event in the form that the cloud's analytics takes.</summary>
public sealed record FirebaseAnalyticsEvent(string Name, List<CloudParameter> Parameters);
