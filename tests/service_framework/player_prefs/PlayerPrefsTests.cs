/*
 * Pins how typed preferences are laid out in the plain string and integer store, by writing
 * through one view and reading through another. The secure variants encrypt what they store with
 * the cipher they are given.
 */
using Quay.Utils.Runtime;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Wide_integers_are_stored_as_text_and_booleans_as_integers()
    {
        QPlayerPrefs.SetLong("long", long.MinValue);
        QPlayerPrefs.SetBool("flag", true);

        Assert.Equal("-9223372036854775808", QPlayerPrefs.GetString("long"));
        // The long is stored as text, so reading it as an int yields the default 4.
        Assert.Equal((long.MinValue, 4), (QPlayerPrefs.GetLong("long"), QPlayerPrefs.GetInt("long", 4)));
        Assert.Equal((1, 9u), (QPlayerPrefs.GetInt("flag"), QPlayerPrefs.GetUInt("flag", 9)));
        // An existing entry of another type reads as 0, and the default 5 is used only when the
        // key is missing.
        Assert.Equal((0, 5), (new LongPP("flag", 5).Value, new LongPP("missing", 5).Value));
    }

    [Fact]
    public void The_generic_preference_reads_back_its_json_or_else_gives_its_default()
    {
        var day = new CustomPP<DayOfWeek>("day", DayOfWeek.Monday) { Value = DayOfWeek.Friday };
        Assert.Equal(DayOfWeek.Friday, day.Value);

        QPlayerPrefs.SetString("day", "{broken");
        Assert.Equal(DayOfWeek.Monday, day.Value);
    }

    [Fact]
    public void A_string_array_is_one_joined_text()
    {
        var list = new StringArrayPP("list", ',');
        Array.ForEach(["a", "b", "a"], list.AddUnique);
        Assert.Equal("a,b", QPlayerPrefs.GetString("list"));

        list.Clear();
        // Clearing keeps the key with an empty value, which reads as null.
        Assert.True(list.Value is null && QPlayerPrefs.HasKey("list"));
    }

    [Fact]
    public void Secure_preferences_are_blowfish_blocks()
    {
        var cipher = new Blowfish(Convert.FromHexString("0123456789ABCDEF"));
        // Eight characters of one byte each fill one Blowfish block, giving 16 hex digits.
        new PlayerPrefsSaver(cipher).SetString("block", new string('\x11', 8));
        new SecureStringArrayPP("list", ',', cipher).Value = ["één", "two"];

        Assert.Equal("61F9C3802281B096", QPlayerPrefs.GetString("block"));
        Assert.Equal(["één", "two"], new SecureStringArrayPP("list", ',', cipher).Value!);
        // A wrong key yields null instead of garbled strings.
        Assert.Null(new SecureStringArrayPP("list", ',', new Blowfish("other"u8)).Value);
    }
}
