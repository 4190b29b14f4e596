namespace Quay.Storage;

/// <summary>The path that a result is about, and the error if there was one.</summary>
public sealed class StorageResultContainer(string? pathToFile, string? errorMessage)
{
    public string? PathToFile { get; } = pathToFile;
    public string? ErrorMessage { get; } = errorMessage;

    public bool IsSuccess => !string.IsNullOrEmpty(PathToFile) && string.IsNullOrEmpty(ErrorMessage);
}
