namespace Oakline.UUI.Colors;

/// <summary>While it is enabled, keeps every tweaker on and below its object in the active theme's colours.</summary>
public sealed class ColorMediator : Component
{
    private List<IColorTweaker>? colorTweakers;

    /// <summary>Says that no tweakers come or go, so that they are looked for only once.</summary>
    public bool persistentStructure { get; init; }

    private List<IColorTweaker> Tweakers => persistentStructure ? colorTweakers ??= Gather() : Gather();

    public void UpdateChildren() => Tweakers.ForEach(tweaker => tweaker.UpdateColors(ColorBroker.GetActive()));

    public void UpdateChildren(ColorKey key, Color color)
    {
        foreach (var tweaker in Tweakers.Where(tweaker => tweaker.GetKeys().Contains(key)))
            tweaker.UpdateColor(key, color);
    }

    protected override void OnEnable()
    {
        ColorBroker.OnColorChanged += UpdateChildren;
        UpdateChildren();
    }

    protected override void OnDisable() => ColorBroker.OnColorChanged -= UpdateChildren;

    private List<IColorTweaker> Gather() => Owner.GetAllBelow<IColorTweaker>(includeInactive: true);
}
