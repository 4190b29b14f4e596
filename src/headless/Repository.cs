namespace Solitaire.Testing;

/// <summary>Finds files of the repository that the tests were built from.</summary>
public static class Repository
{
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    public static string PathTo(string relativePath) => Path.Join(Root, relativePath);

    private static string FindRoot(string folder) => File.Exists(Path.Join(folder, "Solitaire.slnx"))
        ? folder
        : FindRoot(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("Not inside the repository."));
}
