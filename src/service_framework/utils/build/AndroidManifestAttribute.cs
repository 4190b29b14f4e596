namespace Quay.Utils.Runtime.AndroidManifest;

/// <summary>Names the placeholder of a manifest template that a config field fills.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AndroidManifestAttribute(string tag, string attribute, string valueToReplace) : Attribute
{
    public string Tag { get; } = tag;
    public string Attribute { get; } = attribute;
    public string ValueToReplace { get; } = valueToReplace;
}
