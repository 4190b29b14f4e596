namespace Oakline.Analytics;

/// <summary>The hub of the studio's analytics: the plugin, and the holders of persistent parameters.</summary>
public static class Analytics
{
    private static IAnalytics? plugin;

    public static IAnalytics Plugin => plugin ??= new QuayAnalytics();

    public static bool ProviderRegister => providersHolder.Count > 0;

    /// <summary>The first holder's parameters as they are now; none without a holder.</summary>
    public static Dictionary<string, object?> GetPersistentEvents =>
        ProviderRegister ? providersHolder[0].GetPersistentEvents : [];

    private static List<IPersistentEventsHolder> providersHolder => field ??= [];

    public static void RegisterProviders(IPersistentEventsHolder holder) => providersHolder.Add(holder);

    public static void UnregisterProviders(IPersistentEventsHolder holder) => providersHolder.Remove(holder);
}
