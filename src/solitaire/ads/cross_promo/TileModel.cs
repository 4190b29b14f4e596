namespace QuayEXT.CrossPromo;

/// <summary>One promoted game.</summary>
public sealed class TileModel
{
    private string uuid = "";
    private string title = "";
    private string spritePath = "";
    private string androidStoreLink = "";
    private string iOSStoreLink = "";
    private string androidPackageName = "";
    private string iOSPackageName = "";
    private string iOSURLScheme = "";
    private bool isRemote = false;
    private int priority = 0;
    private bool isInteractive = true;
    private bool isButtonActive = true;

    public string Uuid => uuid;
    public string Title => title;

    /// <summary>A path in the content folder, or in remote storage if <see cref="IsRemote"/>.</summary>
    public string SpritePath => spritePath;

    public string StoreLink => OperatingSystem.IsIOS() ? iOSStoreLink : androidStoreLink;
    public string PackageName => OperatingSystem.IsIOS() ? iOSPackageName : androidPackageName;
    public string URLScheme => iOSURLScheme;
    public bool IsRemote => isRemote;

    /// <summary>The lowest comes first.</summary>
    public int Priority => priority;

    /// <summary>Whether the picture reacts to the pointer.</summary>
    public bool IsInteractive => isInteractive;

    public bool IsButtonActive => isButtonActive;
}
