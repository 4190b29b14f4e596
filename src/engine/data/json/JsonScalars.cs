/*
 * Converts one JSON value to a boxed number, text, enumeration member, colour or vector. Read
 * chooses by the kind of JSON first and by the wanted type second, and Components calls it again
 * for each float of a group. A misfit at any step comes back as null, which JsonDecoder turns into
 * an exception that names the type.
 */
using System.Globalization;
using System.Text.Json;

namespace Solitaire.Engine;

/// <summary>Reads numbers, texts, enumerations, colours and vectors; null stands for JSON that does not fit.</summary>
internal static class JsonScalars
{
    /// <summary>
    /// As bool is a primitive too, it is ruled out for numbers: 1 does not become true.
    /// Enumerations are not primitives and have an arm of their own, which accepts numbers that no
    /// member has. A colour given as an object starts from 0, 0, 0, 1, so {"r": 1} becomes 1, 0, 0,
    /// 1; a colour given as an array does not fit.
    /// </summary>
    public static object? Read(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        JsonValueKind.Number when type != typeof(bool) && type.IsPrimitive => ReadNumber(json, type),
        JsonValueKind.Number when type.IsEnum => json.TryGetInt64(out var number) ? Enum.ToObject(type, number) : null,
        JsonValueKind.String => ReadText(json.GetString()!, type),
        JsonValueKind.Object when type == typeof(Color) =>
            Components(json, "rgba", [0, 0, 0, 1]) is { } c ? new Color(c[0], c[1], c[2], c[3]) : null,
        _ => null,
    };

    /// <summary>Reads {"x": 1, "y": 2} or [1, 2].</summary>
    public static object? ReadVector(JsonElement json, Type type) => Components(json, "xyzw", [0, 0, 0, 0]) switch
    {
        null => null,
        var c when type == typeof(Vector2) => new Vector2(c),
        var c when type == typeof(Vector3) => new Vector3(c),
        var c => new Vector4(c),
    };

    private static object? ReadText(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        // Exactly one UTF-16 unit fits; "" and "ab" give null.
        if (type == typeof(char))
            return text is [var only] ? only : null;
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : null;
        // Names must match in case, but the text may also be a number, such as "2".
        if (type.IsEnum)
            return Enum.TryParse(type, text, out var member) ? member : null;
        return null;
    }

    private static object? ReadNumber(JsonElement json, Type type)
    {
        // A number beyond the range, such as 1e40, can be read as infinity, so success alone is
        // not enough.
        if (type == typeof(float))
            return json.TryGetSingle(out var single) && float.IsFinite(single) ? single : null;
        if (type == typeof(double))
            return json.TryGetDouble(out var real) && double.IsFinite(real) ? real : null;
        if (type == typeof(int) && json.TryGetInt32(out var whole))
            return whole;

        try
        {
            // Going through decimal lets a whole number be written with a fraction: 3.0 fits an
            // int as 3, while 3.5 gives null. For a byte, 300 overflows in ChangeType and ends as
            // null below.
            return json.TryGetDecimal(out var number) && decimal.IsInteger(number)
                ? Convert.ChangeType(number, type, CultureInfo.InvariantCulture)
                : null;
        }
        catch (Exception exception) when (exception is OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>
    /// The array passed in holds the defaults and is also the result, so each call needs a fresh
    /// one.
    /// </summary>
    private static float[]? Components(JsonElement json, string names, float[] values)
    {
        if (json.ValueKind is not (JsonValueKind.Array or JsonValueKind.Object))
            return null;

        for (var i = 0; i < names.Length; i++)
        {
            JsonElement component;
            // Missing components keep their defaults: [1, 2] gives 1, 2, 0, 0, of which a Vector3
            // takes the first three. Items beyond the number of names are not looked at.
            if (json.ValueKind == JsonValueKind.Array && i < json.GetArrayLength())
                component = json[i];
            else if (json.ValueKind == JsonValueKind.Array || !json.TryGetProperty(names.AsSpan(i, 1), out component))
                continue;

            // One component that is not a finite number, null included, rejects the whole group.
            if (Read(component, typeof(float)) is not float value)
                return null;
            values[i] = value;
        }

        return values;
    }
}
