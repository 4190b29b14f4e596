/*
 * Shows a stored string in the input field on the owning object and saves each text that Changed
 * reports; a null from storage is shown as empty text.
 */
namespace Oakline.Interaction.PlayerPrefStorageSys.UI;

/// <summary>Binds an input field's text to a setting.</summary>
public sealed class InputFieldPlayerPref : WidgetPlayerPref<string>
{
    public override string LoadedValue => LoadStringValue() ?? "";

    protected override SceneEvent<string> WidgetChanged => inputField.Changed;

    private InputField inputField => field ??= Owner.Get<InputField>()!;

    protected override void Show(string value) => inputField.Text = value;

    protected override void OnValueChanged(string value) => SaveStringValue(value);
}
