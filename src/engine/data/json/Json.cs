using System.Text.Json;

namespace Solitaire.Engine;

/// <summary>Reads and writes objects as JSON, by the names of their fields, private and inherited ones too.</summary>
/// <remarks>
/// Properties, readonly fields of classes and fields marked <see cref="NonSerializedAttribute"/> take no part.
/// Text that is not JSON, or does not fit the fields, throws <see cref="JsonException"/> and changes nothing.
/// </remarks>
public static class Json
{
    public static string To(object? value, bool indented = false) => JsonEncoder.Encode(value, indented);

    /// <summary>A new <typeparamref name="T"/>; fields that the text does not name have their initial values.</summary>
    public static T From<T>(string json)
    {
        using var document = Parse(json);
        return (T)new JsonDecoder(JsonSource.Local).Read(document.RootElement, typeof(T));
    }

    /// <summary>
    /// Sets the fields that a text from outside names, except those marked <see cref="NoOverwriteAttribute"/>.
    /// A list is replaced whole, a nested object member by member; a null member counts as absent.
    /// </summary>
    /// <param name="validate">Runs afterwards; when it throws, the fields get their old values back.</param>
    public static void Overwrite(string json, object target, Action? validate = null)
    {
        using var document = Parse(json);
        var before = JsonShape.Fields(target.GetType()).ToDictionary(field => field, field => field.GetValue(target));
        new JsonDecoder(JsonSource.Outside).Fill(document.RootElement, target);
        try
        {
            validate?.Invoke();
        }
        catch
        {
            foreach (var (field, value) in before)
                field.SetValue(target, value);
            throw;
        }
    }

    internal static JsonDocument Parse(string json) => JsonDocument.Parse(
        json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
}
