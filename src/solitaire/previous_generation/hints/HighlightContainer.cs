/*
 * Switches the highlight of one hint on and off by passing each call on to the items in from and
 * to.
 */
namespace Ziduridi.HintHighlight;

/// <summary>What one hint points at: the items to move, and where to.</summary>
public sealed class HighlightContainer
{
    private bool highlightActive;

    public List<IHighlightItem> from { get; init; } = [];

    public IHighlightItem? to { get; init; }

    public bool CanHighlight => from.Count > 0 || to is not null;

    /// <summary>
    /// True only between EnableHighlight and DisableHighlight, and only with a target that
    /// animates; from must then be empty or hold at least one item that animates.
    /// </summary>
    public bool HasAnimation =>
        highlightActive && to is { HasAnimation: true } && (from.Count == 0 || from.Exists(item => item.HasAnimation));

    private IEnumerable<IHighlightItem> Items => to is null ? from : from.Append(to);

    public void EnableHighlight()
    {
        from.ForEach(item => item.HighlightOn(isAnimated: true));
        to?.HighlightOn(isAnimated: false);
        highlightActive = true;
    }

    public void SetMaterial(HighlightMaterial? material)
    {
        foreach (var item in Items)
            item.SetMaterial(material);
    }

    public void DisableHighlight()
    {
        SetMaterial(null);
        foreach (var item in Items)
            item.HighlightOff();
        highlightActive = false;
    }
}
