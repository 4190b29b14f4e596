using Oakline.Utils;

namespace Oakline.Analytics;

/// <summary>Counts a session when it is created, and answers for any parameter with the count.</summary>
public sealed class SessionCounter : Component, IAnalyticsParameterValueProvider
{
    public static int Sessions => Preferences.GetInt(SharedConsts.SESSION_COUNT_KEY);

    public object GetAnalyticsParameterValue(ParameterNameSource key) => Sessions;

    internal static void CountSession() => Preferences.SetInt(SharedConsts.SESSION_COUNT_KEY, Sessions + 1);

    protected override void OnCreate() => CountSession();
}
