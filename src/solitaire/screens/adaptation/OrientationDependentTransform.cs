/*
 * Picks one entry from a list by orientation, and by hand where the entry asks for it, then writes
 * the parent, position and size whose flags are set. This happens on enabling and at each
 * orientation change until it is disabled.
 */
using static Ziduridi.UI.OrientationManager;

namespace Ziduridi.UI;

/// <summary>Gives its element the parent, position and size that are listed for the screen's orientation.</summary>
public sealed class OrientationDependentTransform : Component
{
    public bool changeParent { get; init; }
    public bool changePosition { get; init; }
    public bool changeSize { get; init; }
    public required OrientationTransform[] transforms { get; init; }

    public void OnOrientationChanged(Orientation newOrientation)
    {
        // The first match wins. The hand setting is read only here, so changing it moves nothing
        // until the next call.
        var index = Array.FindIndex(transforms, entry => entry.orientation == newOrientation
            && (!entry.sideDependant || entry.isRighthanded == Settings.RightHanded));
        // Without an exact match the last ANY entry serves, whatever its hand; without one, index
        // stays -1 and the element keeps its place.
        if (index < 0)
            index = Array.FindLastIndex(transforms, entry => entry.orientation == Orientation.ANY);
        if (index >= 0)
            ConfigureTransform(transforms[index]);
    }

    public void ConfigureTransform(OrientationTransform entry)
    {
        if (changeParent)
            Ui.SetParent(entry.parent);
        if (changePosition)
            Ui.AnchoredPosition = entry.pos;
        if (changeSize)
            Ui.SizeDelta = entry.size;
    }

    /// <summary>Writes the element's present place into every entry.</summary>
    public void ResetTransforms()
    {
        // Iterating by ref writes into the array itself; a plain loop variable would be a copy.
        foreach (ref var entry in transforms.AsSpan())
        {
            entry = entry with
            {
                parent = changeParent ? Ui.Parent : entry.parent,
                pos = changePosition ? Ui.AnchoredPosition : entry.pos,
                size = changeSize ? Ui.SizeDelta : entry.size,
            };
        }
    }

    protected override void OnEnable()
    {
        OrientationManager.OnOrientationChanged += OnOrientationChanged;
        OnOrientationChanged(currentOrientation);
    }

    protected override void OnDisable() => OrientationManager.OnOrientationChanged -= OnOrientationChanged;
}
