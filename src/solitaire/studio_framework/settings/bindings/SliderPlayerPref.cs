/*
 * Passes a stored float to the slider on the owning object and saves each value it reports; the
 * slider is looked up on first use and kept.
 */
namespace Oakline.Interaction.PlayerPrefStorageSys.UI;

/// <summary>Binds a slider's value to a setting.</summary>
public sealed class SliderPlayerPref : WidgetPlayerPref<float>
{
    public override float LoadedValue => LoadFloatValue();

    protected override SceneEvent<float> WidgetChanged => slider.Changed;

    private Slider slider => field ??= Owner.Get<Slider>()!;

    protected override void Show(float value) => slider.Value = value;

    protected override void OnValueChanged(float value) => SaveFloatValue(value);
}
