namespace Quay.Storage;

/// <summary>One of the four get operations of an <see cref="IDownloadService"/>.</summary>
public delegate void GetOperation<T>(string filePath, Action<ObjectResultContainer<T>>? handler, bool forceDownload)
    where T : class;
