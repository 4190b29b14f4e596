namespace Solitaire.Platform.Ads;

/// <summary>Stands in for a mediating ad network. It reaches no server, and keeps what it is told.</summary>
public static class AdNetwork
{
    internal const string AdapterClass = "Solitaire.Platform.Ads.HouseMediationAdapter";

    public static IAdScreen? Screen { get; set; }
    public static AdRequest? LastRequest { get; internal set; }

    /// <summary>What each mediated network was told, as "network.option" and its value.</summary>
    public static IReadOnlyDictionary<string, object> Options => RecordedOptions;

    private static SortedDictionary<string, object> RecordedOptions => field ??= new(StringComparer.Ordinal);

    /// <summary>Starts the network, and reports the state of each adapter in a later frame.</summary>
    public static void Start(Action<IReadOnlyDictionary<string, string>> onReady) =>
        MainThread.Post(() => onReady(new Dictionary<string, string> { [AdapterClass] = "Ready" }));

    public static void SetOption(string network, string option, object value) =>
        RecordedOptions[$"{network}.{option}"] = value;

    /// <summary>Shows a developer what the mediated networks were told.</summary>
    public static void ShowTestSuite() =>
        Screen?.ShowReport(string.Join('\n', Options.Select(option => $"{option.Key}: {option.Value}")));
}
