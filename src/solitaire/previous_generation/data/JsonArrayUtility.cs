namespace Ziduridi;

/// <summary>Reads and writes the saved arrays, in the studio's form: as the member "Items" of a JSON object.</summary>
public static class JsonArrayUtility
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        Json.To(new Wrapper<T> { Items = array }, prettyPrint);

    public static T[]? FromJson<T>(string json) => Json.From<Wrapper<T>>(json).Items;

    [Serializable]
    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
