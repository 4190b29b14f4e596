/*
 * Serves the game configs in which one number, or one pair of bounds, has been pushed to an
 * extreme, and checks that a short visit neither throws nor allocates much more than usual.
 * ShippedValues launches the game to read its configs, Damaged turns them into one remote object
 * per number, and Visit plays on each. A visit without remote changes gives the baseline that
 * every damaged one is measured against. Both the live and the older game are covered, each with
 * its own set of configs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Oakline.Splash;
using Quay.Utils.Runtime.Configs.API;
using Solitaire.Journeys.PreviousGeneration;
using Xunit.Abstractions;

namespace Solitaire.Journeys.Damage;

/// <summary>Every number of every config served remotely at the ends of what it can hold, one at a time.</summary>
/// <remarks>Each visit may take only a little more memory than one on the shipped values.</remarks>
public sealed class ExtremeValueDamageJourneys(ITestOutputHelper output)
{
    /// <summary>
    /// 64 MB, that is 67,108,864 bytes, on top of the baseline.
    /// </summary>
    private const long SpareBytes = 64L << 20;

    /// <summary>
    /// The first four are put in place of a number; the last is no number and takes its own branch
    /// in Damaged.
    /// </summary>
    private static readonly string[] Extremes = ["int.MinValue", "int.MaxValue", "0", "-1", "min above max"];

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var extreme in Extremes)
        {
            cases.Add(extreme, false);
            cases.Add(extreme, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_goes_on_whatever_number_a_config_is_given(string extreme, bool isPrevious)
    {
        var shipped = ShippedValues(isPrevious);
        // Measured after ShippedValues has launched the game once, so what is set up only at the
        // first launch does not swell the baseline.
        var usual = AllocatedBy(() => Visit(isPrevious, remote: []));
        output.WriteLine($"{usual >> 20} MB on the shipped values");

        List<string> faults = [];
        var cases = Damaged(shipped, extreme).ToList();
        // Without this, a walk that found no numbers would pass with nothing tried.
        Assert.NotEmpty(cases);
        foreach (var (deed, remote) in cases)
        {
            try
            {
                var allocated = AllocatedBy(() => Visit(isPrevious, remote));
                Assert.True(allocated < usual + SpareBytes, $"{allocated >> 20} MB were taken");
            }
            catch (Exception fault)
            {
                faults.Add($"FAULT {deed}\n{fault.Message}");
            }
        }

        output.WriteLine($"{cases.Count} configs served with {extreme}");
        Assert.True(faults is [], string.Join('\n', faults));
    }

    private static long AllocatedBy(Action action)
    {
        // The total only grows and covers the whole process: memory that has been collected again
        // still counts, so this measures all that was taken, not what is held.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        action();
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }

    /// <summary>Launches, plays a little, minimises and comes back; the older game also opens its challenge.</summary>
    /// <remarks>The older game fetches no remote values, so its configs are given them as remote ones are.</remarks>
    private static void Visit(bool isPrevious, JsonObject remote)
    {
        if (isPrevious)
        {
            using var game = new PreviousGame(("dc_lock_count", 2));
            // The configs exist only once the game is up, so they are changed here, before the
            // first click.
            foreach (var config in QConfigs.GetConfigsByBaseClass<AbstractConfig>())
                config.ApplyJson(remote[config.ConfigId]?.ToJsonString());
            game.Click("previous.skill.expert");
            game.TapStock();
            game.App.Minimize();
            game.App.Restore();
            game.Click("challenge.tool.daily");

            // A lock threshold beyond two wins keeps the challenge locked, as it should.
            if (game.Find("challenge.open") is null)
                return;

            game.Click("challenge.open");
            game.Click("challenge.play");
            return;
        }

        using var live = new TestApp(LiveGame.StraightToBoard) { FramesPerSecond = 4 };
        live.ServeRemotely(remote.ToJsonString());
        // Waits for either outcome, because a served value can bring up the update popup in place
        // of the board.
        live.Launch().RunUntil(() => LiveGame.IsAtBoard || Player.IsShown<UpdatePopup>());

        // A demand to update is what such a value is for.
        if (Player.IsShown<UpdatePopup>())
            return;

        live.RunToBoard();
        live.Click(Player.PointOn(PlaceModified.PlacesIds.DECK));
        live.Run(1);
        live.Minimize();
        live.Restore();
        live.Run(1);
        live.Quit();
    }

    /// <summary>Each config as the game holds it after a launch, by its id.</summary>
    private static Dictionary<string, JsonObject> ShippedValues(bool isPrevious)
    {
        if (isPrevious)
        {
            using var game = new PreviousGame();
            return Registered();
        }

        // The configs are read before the game is disposed. They are turned into JSON trees of
        // their own, so the result outlives the game.
        using (LiveGame.Launch())
            return Registered();

        static Dictionary<string, JsonObject> Registered() => QConfigs.GetConfigsByBaseClass<AbstractConfig>()
            .ToDictionary(config => config.ConfigId, config => JsonNode.Parse(Json.To(config))!.AsObject());
    }

    /// <summary>Remote values that change one number, or one pair of bounds, of one config.</summary>
    private static IEnumerable<(string Deed, JsonObject Remote)> Damaged(Dictionary<string, JsonObject> shipped,
        string extreme)
    {
        // Lazy: each case is built when asked for, and changes a clone, so the shipped values stay
        // as they are for the next one.
        foreach (var (id, values) in shipped)
        {
            foreach (var number in NumbersIn(values))
            {
                if (extreme != "min above max")
                {
                    // The names become digits before parsing, so "int.MinValue" gives -2147483648,
                    // while "0" and "-1" pass through unchanged.
                    yield return Serve(id, values, number, _ => JsonValue.Create(int.Parse(extreme.Replace(
                        "int.MinValue", $"{int.MinValue}").Replace("int.MaxValue", $"{int.MaxValue}"))));
                }
                else if (UpperBoundOf(number) is { } upper)
                {
                    yield return Serve(id, values, number, copy =>
                    {
                        // Lowers the maximum by one and hands its old value to the minimum. Bounds
                        // of 3 and 10 become 10 and 9.
                        var top = (double)Find(copy, upper.GetPath())!;
                        Find(copy, upper.GetPath())!.ReplaceWith(JsonValue.Create(top - 1));
                        return JsonValue.Create(top);
                    });
                }
            }
        }
    }

    private static (string, JsonObject) Serve(string id, JsonObject values, JsonNode number,
        Func<JsonObject, JsonNode> spoil)
    {
        // The clone has the same shape as the original, so a path taken from the original finds
        // the same member in it. The rest of the config is served as shipped.
        var copy = values.DeepClone().AsObject();
        var value = spoil(copy);
        Find(copy, number.GetPath())!.ReplaceWith(value);
        // The path starts with "$", which is cut off: id "Quests" and path "$.levels[2]" read
        // "Quests.levels[2] set to -1".
        var deed = $"{id}{number.GetPath()[1..]} set to {value.ToJsonString()}";
        return (deed, new JsonObject { [id] = copy });
    }

    /// <summary>
    /// Walks objects and arrays to any depth. OfType drops JSON nulls, which are null references
    /// here, and a text of digits is not taken for a number.
    /// </summary>
    private static IEnumerable<JsonNode> NumbersIn(JsonNode node) => node switch
    {
        JsonObject members => members.Select(member => member.Value).OfType<JsonNode>().SelectMany(NumbersIn),
        JsonArray items => items.OfType<JsonNode>().SelectMany(NumbersIn),
        JsonValue value when value.GetValueKind() == JsonValueKind.Number => [value],
        _ => [],
    };

    // The maximum beside a minimum, such as bossLevelMaxIndex beside bossLevelMinIndex.
    private static JsonNode? UpperBoundOf(JsonNode number)
    {
        // An item of an array has no property name to look up a partner by.
        if (number.Parent is not JsonObject members)
            return null;

        var name = number.GetPropertyName();
        // Both spellings are replaced wherever they occur. A name without either stays the same
        // and has no bound; "minutes" turns into "maxutes" and gets one only if such a number
        // stands beside it.
        var upper = name.Replace("Min", "Max").Replace("min", "max");
        return upper != name && members[upper] is JsonValue bound && bound.GetValueKind() == JsonValueKind.Number
            ? bound
            : null;
    }

    /// <summary>
    /// Follows a path as GetPath writes it, for plain names with at most one index each. "$.a[3].b"
    /// splits into "a[3]" and "b": member a, its item 3, then member b. The path "$" gives the root
    /// itself.
    /// </summary>
    private static JsonNode? Find(JsonNode root, string path)
    {
        var node = root;
        foreach (var step in path[1..].Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            // An index of -1 marks a step without brackets.
            var (name, index) = step.IndexOf('[') is var at and >= 0
                ? (step[..at], int.Parse(step[(at + 1)..^1]))
                : (step, -1);
            node = node![name];
            if (index >= 0)
                node = node![index];
        }

        return node;
    }
}
