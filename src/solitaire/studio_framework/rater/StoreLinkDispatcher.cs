using Solitaire.Platform;

namespace Oakline.Interaction;

/// <summary>Opens the game's page in the store, or the contact page.</summary>
public sealed class StoreLinkDispatcher : Component
{
    public static string ANDROID_LINK_TEMPLATE =>
        $"https://{LinkSettings.Current.StoreHost}/store/apps/details?id={{0}}";
    public static string IOS_LINK_TEMPLATE => $"https://{LinkSettings.Current.IosStoreHost}/us/app/id{{0}}";

    public string contactUsLink { get; init; } = LinkSettings.Current.Contact;

    /// <summary>For <see cref="IOS_LINK_TEMPLATE"/>; the desktop opens the Android page.</summary>
    public string iOSAppID { get; init; } = "";

    /// <summary>The store page of an application, whose identifier may come from remote configuration.</summary>
    public static string BuildLink(string identifier) =>
        ANDROID_LINK_TEMPLATE.Replace("{0}", Uri.EscapeDataString(identifier));

    public static void OpenPage(string? link)
    {
        if (string.IsNullOrEmpty(link))
            Log.Error("[StoreLinkDispatcher] Link is null or empty!");
        else
            App.OpenUrl(link);
    }

    public string BuildLink() => BuildLink(Device.PackageId);

    public void OpenRatingPage() => OpenPage(BuildLink());

    public void OpenContactUsPage() => OpenPage(contactUsLink);
}
