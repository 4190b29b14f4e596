namespace Quay.Storage;

/// <summary>A file as an object, or the reason why there is none.</summary>
public sealed class ObjectResultContainer<T>(StorageResultContainer resultContainer, T? result) where T : class
{
    public readonly StorageResultContainer StorageResultContainer = resultContainer;

    public T? Result { get; } = result;

    public bool IsSuccess => StorageResultContainer.IsSuccess && Result is not null;
}
