namespace Solitaire.Platform.Storage;

/// <summary>A stored file's path in the bucket, and when it last changed, in universal time.</summary>
public sealed record StorageMetadata(string Path, DateTime Updated);
