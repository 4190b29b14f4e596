using Quay.InitFirebase;
using Quay.Storage;
using Quay.Utils.Runtime;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>The remote steps that the handlers share, each continued on the main thread.</summary>
internal static class RemoteSteps
{
    public static void Then<T>(this Task<T> task, Action<T> onSuccess, Action<string> onFailure) =>
        MainThread.WhenDone(task, done =>
        {
            if (done.IsCompletedSuccessfully)
                onSuccess(done.Result);
            else
                onFailure(FirebaseUtils.GetFullErrorMessage(done));
        });

    public static void DownloadAndCache<T>(this DecodingHandler<T> handler, StorageReference reference)
        where T : class =>
        reference.GetDownloadUrlAsync().Then(
            url => CoroutineManager.StartCoroutine(handler.DownloadFromUrl(url, shouldSave: true)),
            handler.SendHandlerFail);
}
