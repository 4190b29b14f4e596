using System.Web;
using Oakline.Interaction;

namespace QuayEXT.CrossPromo.View.Common;

/// <summary>What a tile or banner offers for a game: to play it if it is installed, else to get it.</summary>
internal sealed class GameOffer(TileModel game)
{
    public bool IsInstalled { get; } = AppLauncher.IsAppInstalled(game.PackageName);

    public Color ButtonColor => IsInstalled
        ? CrossPromoRemoteConfig.Current.NotInstalledStateButtonColor
        : CrossPromoRemoteConfig.Current.InstalledStateButtonColor;

    public static string ButtonText(bool isInstalled) =>
        isInstalled ? CrossPromoService.InstalledStateButtonText : CrossPromoService.NotInstalledStateButtonText;

    public void Accept()
    {
        if (IsInstalled)
            AppLauncher.LaunchApp(game.PackageName);
        else
            OpenStorePage();
    }

    // The link comes from remote configuration, and the system's opener would take a file or a program as well.
    private void OpenStorePage()
    {
        Uri.TryCreate(game.StoreLink, UriKind.Absolute, out var link);
        if (link?.Scheme is "http" or "https")
            App.OpenUrl(game.StoreLink);
        else if (link?.Scheme is "market" && HttpUtility.ParseQueryString(link.Query)["id"] is { } package)
            StoreLinkDispatcher.OpenPage(StoreLinkDispatcher.BuildLink(package));
        else
            Log.Warning($"The link of the promoted game {game.Uuid} is neither a web nor a store address.");
    }
}
