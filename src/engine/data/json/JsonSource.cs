namespace Solitaire.Engine;

/// <summary>Where a JSON text comes from, which decides what it may do.</summary>
internal enum JsonSource
{
    /// <summary>Shipped with the application: it may name classes, and a member without a field is a mistake.</summary>
    Content,

    /// <summary>Written on this machine: it may set every field.</summary>
    Local,

    /// <summary>From anywhere else: it cannot reach fields marked <see cref="NoOverwriteAttribute"/>.</summary>
    Outside,
}
