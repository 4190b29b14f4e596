namespace Oakline.Interaction.PlayerPrefStorageSys.UI;

/// <summary>Binds a radio group to a setting: the index of the toggle that is on, or -1.</summary>
public sealed class ToggleGroupPlayerPref : PlayerPrefMediator, ILoadedValueSource<int>
{
    public required List<Toggle> toggles { get; init; }

    public int LoadedValue => LoadIntValue();

    private ToggleGroup toggleGroup => field ??= Owner.Get<ToggleGroup>()!;

    public void SetToggleFromKey()
    {
        var (index, wasStored) = (LoadedValue, Preferences.HasKey(ppKey));
        if (index >= toggles.Count)
        {
            Log.Error($"[ToggleGroupPP] index is {index} when toggleCount: {toggles.Count}, "
                + "Handling by settings index to last element number");
            index = toggles.Count - 1;
        }

        if (index < 0)
        {
            toggleGroup.SwitchAllOff();
        }
        else
        {
            toggles[index].IsOn = true;
            toggleGroup.NotifyToggleOn(toggles[index]);
        }

        // Showing a default must not store it, or a later change of the default would no longer apply.
        if (!wasStored)
            Preferences.DeleteKey(ppKey);
    }

    protected override void OnStart()
    {
        if (toggles.Count == 0)
        {
            Log.Error("[ToggleGroupPP] Toggles list is empty ");
            return;
        }

        toggles.ForEach(toggle => toggle.Changed.AddListener(OnValueChanged));
        SetToggleFromKey();
        InvokeOnValueLoaded();
    }

    protected override void OnDestroy() => toggles.ForEach(toggle => toggle.Changed.RemoveListener(OnValueChanged));

    private void OnValueChanged(bool isOn) => SaveIntValue(toggles.FindIndex(toggle => toggle.IsOn));
}
