/*
 * Checks that RecordFile writes object graphs in .NET's binary record format and reads back only
 * the records a caller expects. Bytes are made in memory by Write and given to Read whole, cut
 * short or altered. Sample is the graph that several tests share, with subclasses, structs, nulls
 * and empty arrays. Input that is refused must end in an InvalidDataException, so a caller has a
 * single failure to handle.
 */
using System.Formats.Nrbf;

namespace Solitaire.Engine.Tests;

public sealed class RecordFileTests
{
    public enum Side : byte
    {
        Back,
        Face,
    }

    private static List<Pile> Sample =>
    [
        new Stock { order = [3, 1], cards = [new Card(5, Side.Face), new Card(6, Side.Back)], names = ["é", null] },
        new Pile { cards = null },
        new Stock { order = [], cards = [] },
    ];

    [Fact]
    public void Subclasses_structs_arrays_and_nulls_come_back_as_they_were()
    {
        var piles = RecordFile.Read<List<Pile>>(RecordFile.Write(Sample))!;

        // The JSON names no classes, so these are compared separately.
        Assert.Equal(Sample.Select(pile => pile.GetType()), piles.Select(pile => pile.GetType()));
        Assert.Equal(Json.To(Sample), Json.To(piles));
        Assert.Null(RecordFile.Read<Pile>(RecordFile.Write(null)));
        Assert.Equal("text", RecordFile.Read<string>(RecordFile.Write("text")));
        Assert.Equal(7L, RecordFile.Read<long>(RecordFile.Write(7L)));
        Assert.Equal([1, 2], RecordFile.Read<List<int>>(RecordFile.Write(new List<int> { 1, 2 })));
    }

    [Fact]
    public void A_class_record_lists_its_own_members_before_the_inherited_ones_and_names_the_application()
    {
        using var app = new TestApp(new AppDefinition { Name = "Patience", Scenes = [new("Test", _ => { })] }).Launch();
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(RecordFile.Write(new Stock())));

        // Stock declares order and names, and inherits cards and next from Pile.
        Assert.Equal(["order", "names", "cards", "next"], record.MemberNames);
        Assert.Equal($"{typeof(Stock).FullName}, Patience", record.TypeName.AssemblyQualifiedName);
    }

    [Fact]
    public void A_file_is_read_whatever_application_named_its_library()
    {
        byte[] bytes;
        using (new TestApp(new AppDefinition { Name = "Patience", Scenes = [new("Test", _ => { })] }).Launch())
            bytes = RecordFile.Write(Sample);

        // The app that gave the library its name is disposed by now, so the name in the bytes must
        // not matter.
        Assert.Equal(Json.To(Sample), Json.To(RecordFile.Read<List<Pile>>(bytes)));
    }

    [Fact]
    public void A_file_cannot_choose_a_class_that_is_not_an_expected_record()
    {
        var bytes = RecordFile.Write(new Stock());
        Assert.Throws<InvalidDataException>(() => RecordFile.Read<Card>(bytes));
        Assert.Throws<InvalidDataException>(() => RecordFile.Read<object>(bytes));

        "Trick"u8.CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf("Stock"u8)));
        // Both names have five letters, so the swap leaves the lengths in the file intact. Trick
        // is a Pile, but is not marked Serializable, and so is refused.
        Assert.Throws<InvalidDataException>(() => RecordFile.Read<Pile>(bytes));
    }

    [Fact]
    public void A_graph_without_an_end_or_beyond_all_measure_is_refused()
    {
        var loop = new Pile();
        loop.next = loop;
        // Repeat gives 10,000 references to one Stock; read as separate copies they would hold a
        // billion integers.
        var sameArrayOverAndOver = Enumerable.Repeat(new Stock { order = new int[100_000] }, 10_000).ToArray();

        Assert.Throws<InvalidDataException>(() => RecordFile.Read<Pile>(RecordFile.Write(loop)));
        Assert.Throws<InvalidDataException>(() => RecordFile.Read<Stock[]>(RecordFile.Write(sameArrayOverAndOver)));
    }

    [Fact]
    public void Every_truncation_is_refused_and_no_flipped_bit_fails_in_another_way()
    {
        var whole = RecordFile.Write(Sample);
        for (var length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => RecordFile.Read<List<Pile>>(whole[..length]));

        for (var bit = 0; bit < whole.Length * 8; bit++)
        {
            byte[] damaged = [.. whole];
            // Bit 13, for example, is in byte 1 with the mask 1 << 5, which is 32.
            damaged[bit / 8] ^= (byte)(1 << bit % 8);
            // Some flips only change a value and leave a readable file, so success is allowed, but
            // no other kind of exception.
            Assert.True(Record.Exception(() => RecordFile.Read<List<Pile>>(damaged)) is null or InvalidDataException);
        }
    }

    [Serializable]
    public readonly record struct Card(int Value, Side Side);

    [Serializable]
    public class Pile
    {
        public Card[]? cards;
        public Pile? next;
    }

    [Serializable]
    public sealed class Stock : Pile
    {
        public int[]? order;
        public List<string?>? names;
    }

    public sealed class Trick : Pile;
}
