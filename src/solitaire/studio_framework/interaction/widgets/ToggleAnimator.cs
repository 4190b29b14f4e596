/*
 * Follows a toggle, animating the switch on each change reported while it is enabled.
 */
namespace Oakline.Interaction.UI;

/// <summary>A switch that shows the value of a toggle.</summary>
public sealed class ToggleAnimator : ThemedSwitch
{
    public required Toggle toggle { get; init; }

    public override bool CurrentValue => toggle.IsOn;

    protected override void OnEnable()
    {
        // Shows the toggle's present value at once, which covers changes missed while disabled.
        base.OnEnable();
        toggle.Changed.AddListener(Animate);
    }

    protected override void OnDisable() => toggle.Changed.RemoveListener(Animate);

    private void Animate(bool isOn) => SetValue(isOn, animated: true);
}
