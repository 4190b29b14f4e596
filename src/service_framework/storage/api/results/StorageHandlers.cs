namespace Quay.Storage;

/// <summary>Hands results to completion handlers, so that one which throws costs the others nothing.</summary>
internal static class StorageHandlers
{
    public static void Deliver<T>(this Action<T>? handler, T result) => Log.GuardEach(handler, result);

    public static void Fail(this Action<StorageResultContainer>? handler, string? path, string error) =>
        handler.Deliver(new StorageResultContainer(path, error));

    public static void Fail(this Action<MetadataResultContainer>? handler, string path, string error) =>
        handler.Deliver(new MetadataResultContainer(new StorageResultContainer(path, error), false));

    public static void Fail<T>(this Action<ObjectResultContainer<T>>? handler, string path, string error)
        where T : class =>
        handler.Deliver(new ObjectResultContainer<T>(new StorageResultContainer(path, error), null));
}
