/*
 * Checks how toggles, dropdowns and mediators load a stored setting and write it back. The
 * constructor supplies defaults of 2 for "choice" and 1 for "flag", which are read where nothing
 * is stored. Each test binds widgets to a key, steps the app so that they load their value, and
 * then compares the widgets with the preferences.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Oakline.Interaction.PlayerPrefStorageSys.UI;
using Oakline.Utils;

namespace Solitaire.Game.Tests.Studio;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TestApp _app = StudioApp.Launch();

    public SettingsStoreTests() => DefaultsStorage.Instance.ApplyJson(
        """{ "intEntries": [{ "key": "choice", "value": 2 }, { "key": "flag", "value": 1 }] }""");

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// With nothing stored the default 2 is shown and still not stored. A stored 5 is beyond the
    /// three toggles, so it becomes 2 and is written back, while -1 stays and means that no toggle
    /// is on.
    /// </summary>
    [Theory]
    [InlineData(null, 2, null)]
    [InlineData(1, 1, 1)]
    [InlineData(5, 2, 2)]
    [InlineData(-1, -1, -1)]
    public void A_radio_group_shows_its_setting_without_storing_a_default(int? before, int shown, int? after)
    {
        if (before is { } value)
            Preferences.SetInt("choice", value);
        var group = _app.Root.Add(new ToggleGroup());
        // The first toggle starts on, so every case has to move the selection away from it.
        List<Toggle> toggles =
            [.. Enumerable.Range(0, 3).Select(i => _app.Root.Add(new Toggle { Group = group, IsOn = i == 0 }))];
        _app.Root.Add(new ToggleGroupPlayerPref { playerPrefKey = PlayerPrefKey.Named("choice"), toggles = toggles });

        _app.Step();

        Assert.Equal(shown, toggles.FindIndex(toggle => toggle.IsOn));
        Assert.Equal(after, Preferences.Find("choice"));
    }

    [Fact]
    public void A_save_reaches_the_listeners_of_its_key_until_they_are_destroyed()
    {
        List<bool> heard = [];
        // This key is read from JSON and the toggle's key comes from Named, yet both must lead to
        // the same setting.
        var spelledOut = Asset.Create<PlayerPrefKey>("""{ "key": "flag" }""");
        var listener = _app.Root.Add(new BoolPlayerPrefMediator { playerPrefKey = spelledOut });
        listener.OnValueChanged += heard.Add;
        var toggle = _app.Root.Add(new Toggle { IsOn = true });
        _app.Root.Add(new TogglePlayerPref { playerPrefKey = PlayerPrefKey.Named("flag") });
        _app.Step();

        toggle.IsOn = false;
        listener.Destroy();
        toggle.IsOn = true;

        // The first true stems from the default of 1 and the false from the toggle; the last
        // change comes after Destroy and must not be heard.
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_dropdown_stores_the_index_that_it_had_to_clamp_and_then_each_choice()
    {
        Preferences.SetInt("choice", 9);
        var dropdown = Canvas.AddTo(_app.Root, "Canvas").AddDropdownRow("common.ok");
        // The four options must be there before the step, because the stored 9 is clamped to the
        // last index, 3.
        dropdown.Options.AddRange(["a", "b", "c", "d"]);
        dropdown.Owner.Add(new DropDownPlayerPref { playerPrefKey = PlayerPrefKey.Named("choice") });

        _app.Step();
        Assert.Equal((3, 3), (dropdown.Value, Preferences.GetInt("choice")));

        dropdown.Value = 1;
        // No step lies between the change and this check, so the choice has to be stored at once.
        Assert.Equal(1, Preferences.GetInt("choice"));
    }

    [Fact]
    public void A_stored_two_is_off_for_a_toggle_and_true_for_an_invoker()
    {
        var key = PlayerPrefKey.Named("flag");
        key.SetIntValue = 2;

        // The two readers differ on purpose in this check: a stored 2 is false for the mediator
        // and true for the invoker.
        Assert.False(_app.Root.Add(new PlayerPrefMediator { playerPrefKey = key }).LoadBoolValue());
        Assert.True(_app.Root.Add(new PlayerPrefKeyBoolInvoker { keyWithBoolValue = key }).Value);
        Assert.Contains(_app.LogLines, line => line.StartsWith("Loaded Value from PlayerPref differs from 0 or 1"));
    }
}
