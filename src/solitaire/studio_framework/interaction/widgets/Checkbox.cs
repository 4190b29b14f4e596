/*
 * Turns a click into a new value, moves the switch, raises the change events and stores the value
 * under the key if one is used. SetValue itself stores nothing; only OnClick does.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Oakline.Utils;

namespace Oakline.Interaction.UI;

/// <summary>A switch whose value is a setting, or a flag of its own; a button calls <see cref="OnClick"/>.</summary>
public sealed class Checkbox : ThemedSwitch
{
    public bool useKeyWithValue { get; init; } = true;
    public PlayerPrefKey? keyWithValue { get; init; }

    /// <summary>The value when no key is used.</summary>
    public bool isOn { get; set; } = true;

    public BoolNativeEvent onValueChanged { get; } = new();
    public SceneEvent onValueTrue { get; } = new();
    public SceneEvent onValueFalse { get; } = new();

    public override bool CurrentValue => UsedKey is { } key ? DefaultsStorage.Instance.GetInt(key) == 1 : isOn;

    /// <summary>
    /// Null also when a key is wanted but none is given, and the switch then falls back to isOn.
    /// </summary>
    private PlayerPrefKey? UsedKey => useKeyWithValue ? keyWithValue : null;

    public void OnClick()
    {
        var setOn = !CurrentValue;
        // Runs before the setting is stored, because SetValue detects a change by comparing with
        // CurrentValue, which reads that setting.
        SetValue(setOn, animated: true);
        if (UsedKey is { } key)
            Preferences.SetInt(key, setOn ? 1 : 0);
    }

    public override void SetValue(bool setOn, bool animated)
    {
        // Taken before isOn is written, or a keyless switch would never see a change. A repaint
        // passes the current value and so raises no events.
        var changes = setOn != CurrentValue;
        isOn = setOn;
        base.SetValue(setOn, animated);
        if (!changes)
            return;

        onValueChanged.Invoke(setOn);
        (setOn ? onValueTrue : onValueFalse).Invoke();
    }
}
