/*
 * Walks up from the running program's folder to the first one that holds Solitaire.slnx, and roots
 * the content paths there.
 */
namespace Solitaire.Art;

/// <summary>Finds the folders of the checkout that this program was built in.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content(string path = "") => Path.Combine(Root, "content", path);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Solitaire.slnx")))
                return folder.FullName;
        }

        // The search runs in a static initialiser, so callers meet this inside a
        // TypeInitializationException.
        throw new DirectoryNotFoundException("The art program must run inside a checkout.");
    }
}
