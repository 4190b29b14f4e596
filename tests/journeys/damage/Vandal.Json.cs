using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Journeys.Damage;

// Damage that leaves JSON well formed.
internal sealed partial class Vandal
{
    private static string[] OddTexts =>
    [
        "", " ", "x", "-1", "99999999999999999999", "NaN", "Infinity", "null", "{", "{}", "[]", ",,", "{0}{9}", "(",
        "25:61", "../../x", "/", "a\0b", "http://", "\U0001F0CF", new('9', 5000),
    ];

    public byte[] DamageJson(byte[] bytes) =>
        Encoding.UTF8.GetBytes(Damage(JsonNode.Parse(bytes)!)?.ToJsonString() ?? "null");

    private JsonNode? Damage(JsonNode root)
    {
        // Going down one step at a time keeps the members near the top from being lost among long lists of texts.
        var node = root;
        while (ChildrenOf(node) is [_, ..] children && random.Next(node == root ? 50 : 10) > 0)
            node = OneOf(children);

        var value = Spoil(node);
        Deed = $"{node.GetPath()} set to {string.Concat((value?.ToJsonString() ?? "null").Take(80))}";
        node.ReplaceWith(value);
        return node == root ? value : root;
    }

    private static List<JsonNode> ChildrenOf(JsonNode node) => node switch
    {
        JsonObject members => [.. members.Select(member => member.Value).OfType<JsonNode>()],
        JsonArray items => [.. items.OfType<JsonNode>()],
        _ => [],
    };

    // A value of another kind is mostly refused at the door, so it is the rarer choice.
    private JsonNode? Spoil(JsonNode node) => (random.Next(6) > 0 ? node.GetValueKind() : default) switch
    {
        JsonValueKind.True or JsonValueKind.False => !(bool)node,
        JsonValueKind.Number => OneOf([0.5, 1e30, -1e30, .. OddNumbers.Select(number => (double)number)]),
        JsonValueKind.String when (string)node! is ['{' or '[', _, ..] inner && random.Next(4) > 0 =>
            Encoding.UTF8.GetString(DamageJson(Encoding.UTF8.GetBytes(inner))),
        JsonValueKind.String => OneOf(OddTexts),
        JsonValueKind.Array => JsonNode.Parse(OneOf("[]", "[{}]", "[null]", "[-1]", "[{}, {}]")),
        _ => JsonNode.Parse(OneOf("null", "{}", "[]", "true", "7", "1e999", "\"x\"")),
    };
}
