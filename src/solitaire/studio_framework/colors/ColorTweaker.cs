namespace Oakline.UUI.Colors;

/// <summary>A tweaker of one component: the one it is given, or else the one on its object.</summary>
public abstract class ColorTweaker<T> : Component, IColorTweaker where T : class
{
    public T? target { get; set; }

    public T TweakerTarget =>
        target ??= Owner.Get<T>() ?? throw new InvalidOperationException($"{Owner} has no {typeof(T).Name}.");

    public abstract void UpdateColors(ColorBroker manager);

    public abstract void UpdateColor(ColorKey key, Color color);

    public abstract IEnumerable<ColorKey> GetKeys();
}
