/*
 * Joins the list into one text and splits it again on reading, so each Add reads and rewrites the
 * whole list. An element must not contain the separator, or it comes back as two.
 */
namespace Quay.Utils.Runtime;

/// <summary>A list of strings kept in one string preference.</summary>
public class StringArrayPP
{
    private readonly CustomPP<string?> pref;
    private readonly char separator;

    public StringArrayPP(string key, char separator) : this(new StringPP(key, null), separator)
    {
    }

    protected StringArrayPP(CustomPP<string?> pref, char separator) => (this.pref, this.separator) = (pref, separator);

    /// <summary>The elements; null when there are none.</summary>
    public string[]? Value
    {
        // Null and an empty list are both stored as empty text, and both read back as null.
        get => pref.Value is { Length: > 0 } text ? text.Split(separator) : null;
        set => pref.Value = string.Join(separator, value ?? []);
    }

    public void Add(string newElement) => Value = [.. Value ?? [], newElement];

    public void AddUnique(string value)
    {
        if (!HasElement(value))
            Add(value);
    }

    public bool HasElement(string element) => Value?.Contains(element) == true;

    public void Clear() => Value = null;
}
