/*
 * Draws the switch, while subclasses say through CurrentValue what it should show. Enabling or a
 * colour update stores the two ground colours and then calls SetValue with the current value,
 * unanimated; subclasses call it with animation when the value changes. The colours must be stored
 * first, since SetValue paints from them.
 */
using Oakline.UUI.Colors;

namespace Oakline.Interaction.UI;

/// <summary>The look of an on/off switch: a mark that moves, on a ground in one of two colours of the theme.</summary>
public abstract class ThemedSwitch : Component, IColorTweaker
{
    private Color onColor;
    private Color offColor;

    public required UiObject offPos { get; init; }
    public required UiObject onPos { get; init; }
    public required UiObject markTransform { get; init; }
    public required Image markBackground { get; init; }
    public Image? onImg { get; init; }
    public Image? offImg { get; init; }
    public required ColorKey onColorKey { get; init; }
    public required ColorKey offColorKey { get; init; }
    public Ease easeType { get; init; } = Ease.OutBounce;
    public float switchDuration { get; init; } = 0.2f;

    public abstract bool CurrentValue { get; }

    public virtual void SetValue(bool setOn, bool animated)
    {
        onImg?.Owner.SetActive(setOn);
        offImg?.Owner.SetActive(!setOn);
        // Tweens left running would go on writing over the position and colour set below.
        markTransform.KillTweens();
        markBackground.KillTweens();

        // The marker objects' positions are read at each change, so moving one takes effect the
        // next time a value is set.
        var (position, color) = setOn ? (onPos.LocalPosition, onColor) : (offPos.LocalPosition, offColor);
        if (animated)
        {
            markTransform.TweenLocalPosition(position, switchDuration).SetEase(easeType);
            markBackground.TweenColor(color, switchDuration);
        }
        else
        {
            (markTransform.LocalPosition, markBackground.Color) = (position, color);
        }
    }

    public void UpdateColors(ColorBroker manager) => Repaint(manager[onColorKey], manager[offColorKey]);

    public void UpdateColor(ColorKey key, Color color) =>
        Repaint(key == onColorKey ? color : onColor, key == offColorKey ? color : offColor);

    public IEnumerable<ColorKey> GetKeys() => [onColorKey, offColorKey];

    /// <summary>
    /// Fetches the colours afresh, as the theme may have changed while the switch was disabled.
    /// </summary>
    protected override void OnEnable() => UpdateColors(ColorBroker.GetActive());

    private void Repaint(Color on, Color off)
    {
        (onColor, offColor) = (on, off);
        // Reaches a subclass's override too, and puts a mark that is still moving straight at its
        // end position.
        SetValue(CurrentValue, animated: false);
    }
}
