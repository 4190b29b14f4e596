/// <summary>Shuffles lists and picks from them at random.</summary>
public static class ShuffleListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1;)
        {
            // Range gets n before the decrement, and its upper bound is excluded. With 3 items, k
            // is 0 to 2 and swaps with index 2, then 0 or 1 and swaps with index 1.
            var k = Chance.Range(0, n--);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static T RandomItem<T>(this IList<T> list) => list.Count > 0
        ? list[Chance.Range(0, list.Count)]
        : throw new InvalidOperationException("Cannot select a random item from an empty list");

    public static T RemoveRandom<T>(this IList<T> list)
    {
        if (list.Count == 0)
            throw new InvalidOperationException("Cannot remove a random item from an empty list");

        var index = Chance.Range(0, list.Count);
        var item = list[index];
        // Later items move down one place, so the rest keep their order.
        list.RemoveAt(index);
        return item;
    }
}
