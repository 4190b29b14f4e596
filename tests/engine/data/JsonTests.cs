/*
 * Checks how Json fills objects from text and writes them back. Overwrite changes an existing
 * object, From makes a new one, and To gives the text by which whole objects are compared. The
 * nested classes form one sample: a Table with an inherited private field, a Seat inside it,
 * values with two notations and two guarded fields. Table counts its calls of OnJsonLoaded, which
 * tells a finished load from a refused one.
 */
using System.Text.Json;

namespace Solitaire.Engine.Tests;

public sealed class JsonTests
{
    public enum Suit
    {
        Clubs,
        /// <summary>
        /// Not the 1 that its place would give, so a number mistaken for a position would show.
        /// </summary>
        Hearts = 3,
    }

    [Fact]
    public void Overwrite_sets_the_named_fields_whether_private_or_inherited_and_keeps_the_rest()
    {
        var table = new Table();

        // A null title keeps the old one, the unknown member is ignored, the list is replaced, and
        // the seat is changed in place and keeps its name.
        Json.Overwrite("""{"hidden": 7, "scores": [3], "seat": {"chips": 9}, "title": null, "other": 1}""", table);

        Assert.Equal((7, "Green", 1), (table.Hidden, table.title, table.Loads));
        Assert.Equal([3], table.scores);
        Assert.Equal(("North", 9), (table.seat.name, table.seat.chips));
    }

    /// <summary>
    /// All but the last text begin with a valid title and seat, so a change made before the fault
    /// is met would show.
    /// </summary>
    [Theory]
    [InlineData("""{"title": "Red", "seat": {"chips": 9}, """)]
    [InlineData("""{"title": "Red", "seat": {"chips": 9}, "scores": [1, "two"]}""")]
    [InlineData("""{"title": "Red", "seat": {"chips": 9}, "scores": [1, null]}""")]
    [InlineData("""{"title": "Red", "seat": {"chips": 9}, "hidden": 99999999999}""")]
    [InlineData("""{"title": "Red", "seat": {"chips": 9}, "cloth": "green"}""")]
    [InlineData("""{"title": "Red", "seat": {"chips": 9}, "picture": "../outside"}""")]
    [InlineData("[]")]
    public void Text_that_does_not_fit_changes_nothing(string json)
    {
        var table = new Table();

        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(json, table));

        Assert.Equal((Json.To(new Table()), 0), (Json.To(table), table.Loads));
    }

    [Fact]
    public void Text_from_outside_cannot_reach_guarded_fields_or_choose_a_class()
    {
        var json = $$$"""{"token": "new", "cache": 5, "seat": {"$type": "{{{typeof(Throne).FullName}}}"}}""";
        var table = new Table();

        Json.Overwrite(json, table);
        // A Throne would fit the field, yet the seat must stay a plain Seat.
        Assert.Equal(("old", 0, typeof(Seat)), (table.token, table.cache, table.seat.GetType()));
    }

    [Theory]
    [InlineData("""{"cloth": "#FF0000", "spot": [1, 2.5], "trumps": "Hearts"}""")]
    [InlineData("""{"cloth": {"r": 1, "g": 0, "b": 0, "a": 1}, "spot": {"x": 1, "y": 2.5}, "trumps": 3}""")]
    public void Colours_vectors_and_enumerations_are_read_in_either_form_and_written_back(string json)
    {
        var table = Json.From<Table>(Json.To(Json.From<Table>(json)));

        Assert.Equal((new Color(1, 0, 0), new Vector2(1, 2.5f), Suit.Hearts), (table.cloth, table.spot, table.trumps));
    }

    [Fact]
    public void Writing_is_compact_and_in_the_order_of_the_fields() =>
        Assert.Equal("""[{"name":"North","chips":0}]""", Json.To(new[] { new Seat() }));

    public class Furniture
    {
        /// <summary>
        /// Reflection on Table does not list a private field of its base class, so Json has to look
        /// through Furniture as well.
        /// </summary>
        private int hidden = 1;

        public int Hidden => hidden;
    }

    public class Seat
    {
        public string name = "North";
        public int chips;
    }

    public sealed class Throne : Seat;

    public sealed class Table : Furniture, IJsonLoaded
    {
        public string title = "Green";
        public List<int> scores = [1, 2];
        public Seat seat = new();
        public Color cloth;
        public Vector2 spot;
        public Suit trumps;
        public Sprite? picture;
        [NoOverwrite] public string token = "old";
        [NonSerialized] public int cache;

        public int Loads { get; private set; }

        public void OnJsonLoaded() => Loads++;
    }
}
