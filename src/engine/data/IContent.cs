namespace Solitaire.Engine;

/// <summary>Something that lives in the content folder, and that JSON therefore refers to by its path.</summary>
/// <remarks>A kind of content other than <see cref="Asset"/> offers <c>public static Load(string path)</c>.</remarks>
public interface IContent
{
    /// <summary>The path from the content folder, without an extension.</summary>
    string Path { get; }
}
