namespace Solitaire.Platform.Analytics;

/// <summary>A parameter of a cloud analytics event: a text, a 64-bit integer or a double.</summary>
public sealed class CloudParameter
{
    public CloudParameter(string name, string value) => Entry = new(name, value);

    public CloudParameter(string name, long value) => Entry = new(name, value);

    public CloudParameter(string name, double value) => Entry = new(name, value);

    internal KeyValuePair<string, object> Entry { get; }
}
