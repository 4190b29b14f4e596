/*
 * Checks that Assets keeps one instance for each path, resolves references between files, lists a
 * folder in order and names the file in which a mistake lies. Each test launches a headless app
 * whose content folder is also its data folder, and Author writes JSON files there for Assets to
 * find. Note is the class these files name; its fields refer to another note and to a text.
 */
using System.Text.Json;

namespace Solitaire.Engine.Tests;

public sealed class AssetsTests : IDisposable
{
    private readonly TestApp _app = new TestApp(
        new AppDefinition { Scenes = [new SceneDefinition("Test", _ => { })] },
        folder => new HeadlessHost { DataFolder = folder, ContentFolder = folder }).Launch();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_path_is_one_instance_also_for_the_assets_that_refer_to_it()
    {
        Author("notes/a", """ "next": "notes/b", "body": "notes/text" """);
        Author("notes/b", """ "next": "notes/a" """);
        SafeFile.Write(Path.Join(App.ContentFolder, "notes/text.txt"), "Hello");

        var first = Assets.Load<Note>("notes/a");

        Assert.Same(Assets.Load<Note>("notes/b"), first.next);
        Assert.Same(first, first.next!.next);
        Assert.Equal(("a", "Hello", 1), (first.Name, first.body!.Text, first.Loads));
        // References are written as paths, so two notes that refer to each other do not write
        // without end.
        Assert.Equal("""{"next":"notes/b","body":"notes/text"}""", Json.To(first));
    }

    [Fact]
    public void A_folder_loads_in_the_order_of_its_paths_with_what_a_test_puts_in_or_leaves_out()
    {
        Array.ForEach(["notes/d", "notes/a", "notes/c", "notes2/e"], path => Author(path));
        // An array names no asset class, so LoadAll has to pass over it.
        SafeFile.Write(Path.Join(App.ContentFolder, "notes/plain.json"), "[]");
        Assets.Put("notes/b", new Note());
        Assets.LeaveOut("notes/c");

        Assert.Equal(["a", "b", "d"], Assets.LoadAll<Note>("notes").Select(note => note.Name));
        Assert.Null(Assets.TryLoad<Note>("notes/c"));
        Assert.Empty(Assets.LoadAll<Note>("nowhere"));
    }

    [Theory]
    [InlineData(""" "nxet": "notes/a" """)]
    [InlineData(""" "next": "notes/missing" """)]
    public void A_mistake_in_a_file_names_the_file(string members)
    {
        Author("notes/a", members);

        Assert.StartsWith("notes/a.json", Assert.Throws<JsonException>(() => Assets.Load<Note>("notes/a")).Message);
    }

    /// <summary>
    /// Without members the text ends in a comma before the brace, so the loader must accept a
    /// trailing comma.
    /// </summary>
    private static void Author(string path, string members = "") => SafeFile.Write(
        Path.Join(App.ContentFolder, path + ".json"), $$"""{"$type": "{{typeof(Note).FullName}}", {{members}}}""");

    public sealed class Note : Asset
    {
        public Note? next;
        public TextAsset? body;

        public int Loads { get; private set; }

        protected override void OnLoaded() => Loads++;
    }
}
