/*
 * Checks that Preferences keeps values across launches and copes with a damaged file or a disk
 * that refuses. Each test launches an empty app and uses the static Preferences, whose file lies
 * in the app's data folder. Relaunching starts the app again on the same folder, so the values
 * read afterwards must have come from disk.
 */
namespace Solitaire.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();

    private static string FilePath => Path.Join(App.DataFolder, "preferences.json");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Values_survive_a_relaunch_with_one_kind_for_each_key()
    {
        Preferences.SetInt("wins", 3);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetFloat("odd", float.NaN);
        // Set as a number first and as a string next: the later kind replaces the earlier, and
        // GetInt then falls back to its default.
        Preferences.SetInt("name", 1);
        Preferences.SetString("name", "Żaneta \"Z\"");

        _app.Relaunch();

        Assert.Equal((3, 0.1f), (Preferences.GetInt("wins"), Preferences.GetFloat("volume")));
        Assert.Equal(float.NaN, Preferences.GetFloat("odd"));
        Assert.Equal(("Żaneta \"Z\"", -1), (Preferences.GetString("name"), Preferences.GetInt("name", -1)));
    }

    [Fact]
    public void A_value_set_every_frame_reaches_the_disk_once_a_second()
    {
        HashSet<string> versions = [];
        for (var frame = 0; frame < 150; frame++)
        {
            Preferences.SetInt("frame", frame);
            _app.Step();
            // Reading throws if there is no file, so the very first value has to be written within
            // its frame.
            versions.Add(File.ReadAllText(FilePath));
        }

        Assert.Equal(3, versions.Count);
        _app.Relaunch();
        // The relaunch must save what still waits for its turn, or the last frame's value would be
        // lost.
        Assert.Equal(149, Preferences.GetInt("frame"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"int": {"wins": 3, "losses": "many"}}""")]
    [InlineData("""{"int": {"wins": 1e40}}""")]
    public void An_unreadable_file_is_moved_aside(string text)
    {
        // The app is already running here, so the test relies on the file being read only when
        // Preferences is first used.
        File.WriteAllText(FilePath, text);

        Assert.False(Preferences.HasKey("wins"));
        Assert.Equal(text, File.ReadAllText(FilePath + ".unreadable"));
        Assert.Single(_app.Host.Log, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void Another_file_fills_only_the_keys_that_hold_nothing_and_is_left_as_it_was()
    {
        var other = Path.Join(App.DataFolder, "other.json");
        Preferences.SetInt("wins", 3);
        File.WriteAllText(other, """{"int": {"wins": 9, "losses": 2}, "string": {"name": "Ana"}}""");

        Assert.True(Preferences.AddMissingFrom(other));
        Assert.Equal((3, 2), (Preferences.GetInt("wins"), Preferences.GetInt("losses")));
        Assert.Equal("Ana", Preferences.GetString("name"));

        File.WriteAllText(other, "{");
        Assert.False(Preferences.AddMissingFrom(other));
        // A file that does not exist counts as success without a warning; only the malformed one
        // gives false.
        Assert.True(Preferences.AddMissingFrom(Path.Join(App.DataFolder, "none.json")));
        Assert.Equal("{", File.ReadAllText(other));
        Assert.Single(_app.Host.Log, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_once_and_written_when_it_accepts_again()
    {
        // A folder that bears the file's name makes the writes fail until it is deleted.
        var obstacle = Directory.CreateDirectory(FilePath);
        Preferences.SetInt("wins", 3);
        _app.Run(5);
        Assert.Single(_app.Host.Log, entry => entry.Level == LogLevel.Warning);

        obstacle.Delete();
        _app.Relaunch();
        Assert.Equal(3, Preferences.GetInt("wins"));
    }
}
