using Quay.InitFirebase;
using Quay.Storage;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Deletes one remote file.</summary>
public sealed class StorageRemoveHandler(string pathToFile, Action<StorageResultContainer>? onCompleteHandler)
{
    public string PathToFile { get; } = pathToFile;

    public void RemoveFile(StorageReference reference) => MainThread.WhenDone(reference.DeleteAsync(), Complete);

    // A cancelled task has no exception, but still needs a text: an empty one would read as a success.
    private static string GetException(Task task) => task.Exception is { } exception
        ? exception.Message + string.Concat(exception.InnerExceptions.Select(inner => " / " + inner.Message))
        : FirebaseUtils.GetFullErrorMessage(task);

    private void Complete(Task removal) => onCompleteHandler.Deliver(
        new StorageResultContainer(PathToFile, removal.IsCompletedSuccessfully ? null : GetException(removal)));
}
