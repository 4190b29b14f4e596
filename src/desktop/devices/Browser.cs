namespace Solitaire.Desktop;

/// <summary>Hands links to the user's browser or mail program.</summary>
internal static class Browser
{
    public static void Open(Uri url)
    {
        // Links can come from remote configuration, and the system's opener would also run files.
        if (url is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
            Log.Warning($"Only web and mail links are opened, not {url}");
        else if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }
}
