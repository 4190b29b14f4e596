/*
 * Shows a stored flag in the toggle on the owning object and saves each change; analytics gets the
 * stored flag rather than the widget's state, and the same one whatever key it asks for.
 */
using Oakline.Analytics;

namespace Oakline.Interaction.PlayerPrefStorageSys.UI;

/// <summary>Binds a toggle to a setting of 0 or 1.</summary>
public sealed class TogglePlayerPref : WidgetPlayerPref<bool>, IAnalyticsParameterValueProvider
{
    public override bool LoadedValue => LoadBoolValue();

    protected override SceneEvent<bool> WidgetChanged => toggle.Changed;

    private Toggle toggle => field ??= Owner.Get<Toggle>()!;

    public object GetAnalyticsParameterValue(ParameterNameSource key) => LoadedValue;

    protected override void Show(bool value) => toggle.IsOn = value;

    protected override void OnValueChanged(bool value) => SaveBoolValue(value);
}
