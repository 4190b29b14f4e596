/*
 * Reads one preference, with the default from DefaultsStorage as fallback, and writes it through
 * Save. A save raises OnValueSaved, and OnCreate has made PropagateSave a listener of it, which
 * passes the news on to the key's shared signal. A subclass that overrides OnCreate must therefore
 * call the base, or its saves never reach that signal. Loading raises nothing by itself; callers
 * use InvokeOnValueLoaded.
 */
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;

namespace Oakline.Interaction.PlayerPrefStorageSys;

/// <summary>Loads and saves one setting for a widget, and tells the key's listeners of each save.</summary>
public class PlayerPrefMediator : Component, IPlayerPrefKeyAssociate
{
    public required PlayerPrefKey playerPrefKey { get; init; }

    public SceneEvent OnValueLoaded { get; } = new();
    public SceneEvent OnValueSaved { get; } = new();

    public virtual PlayerPrefKey Key => playerPrefKey;

    /// <summary>
    /// Read from the key once, on first use, and kept from then on.
    /// </summary>
    protected string ppKey => field ??= playerPrefKey.Key;

    private static DefaultsStorage Defaults => DefaultsStorage.Instance;

    public int LoadIntValue() => Preferences.GetInt(ppKey, Defaults.GetIntDefault(playerPrefKey));

    public float LoadFloatValue() => Preferences.GetFloat(ppKey, Defaults.GetFloatDefault(playerPrefKey));

    public string? LoadStringValue() => Preferences.FindString(ppKey) ?? Defaults.GetStringDefault(playerPrefKey);

    public bool LoadBoolValue()
    {
        var value = LoadIntValue();
        // Another number is logged but still answered: 2 loads as false.
        if (value is not (0 or 1))
            Log.Error($"Loaded Value from PlayerPref differs from 0 or 1 ({Owner})");
        return value == 1;
    }

    public void SaveIntValue(int value) => Save(Preferences.SetInt, value);

    public void SaveFloatValue(float value) => Save(Preferences.SetFloat, value);

    public void SaveStringValue(string value) => Save(Preferences.SetString, value);

    public void SaveBoolValue(bool value) => SaveIntValue(value ? 1 : 0);

    public void PropagateSave() => playerPrefKey.ValueChangedSignal.Invoke();

    public void InvokeOnValueLoaded() => OnValueLoaded.Invoke();

    protected override void OnCreate() => OnValueSaved.AddListener(PropagateSave);

    private void Save<T>(Action<string, T> store, T value)
    {
        // Stored before the event, so that a listener that loads the setting again gets the new
        // value.
        store(ppKey, value);
        OnValueSaved.Invoke();
    }
}
