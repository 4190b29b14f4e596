namespace Quay.Utils.Runtime.Logging;

/// <summary>The dotted chain of names, such as QStorage.StorageDownloadModel, that starts a log line.</summary>
public sealed class QLogPrefix(QLogPrefix? parent, string prefix)
{
    public const string CHAIN_SEPARATOR = ".";

    private static readonly QLogPrefix empty = new("");

    public QLogPrefix(string prefix) : this(null, prefix)
    {
    }

    public static QLogPrefix Empty => empty;

    public QLogPrefix? parent { get; } = parent;
    public string localPrefix { get; } = prefix;
    public string Prefix { get; } = parent is null ? prefix : parent.Prefix + CHAIN_SEPARATOR + prefix;

    public override string ToString() => Prefix;
}
