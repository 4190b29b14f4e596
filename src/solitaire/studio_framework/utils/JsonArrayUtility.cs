namespace Oakline.Utils;

/// <summary>Reads and writes an array as the member "Items" of a JSON object.</summary>
public static class JsonArrayUtility
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        Json.To(new Wrapper<T> { Items = array }, prettyPrint);

    public static T[]? FromJson<T>(string json) => Json.From<Wrapper<T>>(json).Items;

    private sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
