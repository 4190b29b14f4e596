namespace Solitaire.Engine;

/// <summary>Keeps a field, such as an address or a token, out of reach of <see cref="Json.Overwrite"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoOverwriteAttribute : Attribute;
