namespace Solitaire.Platform;

/// <summary>The "links" section of the settings: the pages that the game can open in the browser.</summary>
public sealed class LinkSettings
{
    public static LinkSettings Current => UserSettings.Section<LinkSettings>("links");

    public string StoreHost { get; init; } = "store.example.com";
    public string IosStoreHost { get; init; } = "apps.example.com";
    public string Contact { get; init; } = "https://example.com/contact";
    public string Privacy { get; init; } = "https://example.com/privacy";
    public string Terms { get; init; } = "https://example.com/terms";
    public string Partners { get; init; } = "https://example.com/privacy#partners";
}
