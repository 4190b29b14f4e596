/*
 * Shows a stored index in the dropdown on the owning object and saves each index that Changed
 * reports; the base class subscribes before it first shows the value.
 */
namespace Oakline.Interaction.PlayerPrefStorageSys.UI;

/// <summary>Binds a dropdown's index to a setting.</summary>
public sealed class DropDownPlayerPref : WidgetPlayerPref<int>
{
    public override int LoadedValue => LoadIntValue();

    protected override SceneEvent<int> WidgetChanged => dropDown.Changed;

    private Dropdown dropDown => field ??= Owner.Get<Dropdown>()!;

    protected override void Show(int value) => dropDown.Value = value;

    protected override void OnValueChanged(int value) => SaveIntValue(value);
}
