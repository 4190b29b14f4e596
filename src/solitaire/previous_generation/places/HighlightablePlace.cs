/*
 * Stands in as the hint target of a pile without cards: TopCardOrSelf yields the top card if there
 * is one and otherwise the place itself, which then shows its own highlight object.
 */
using Ziduridi.HintHighlight;

namespace Ziduridi.Places;

/// <summary>A place that a hint can point at while it is empty.</summary>
public abstract class HighlightablePlace : Place, IHighlightItem
{
    public required SceneObject highlight { get; init; }

    public bool HasAnimation => false;

    protected IHighlightItem TopCardOrSelf => TopCard ?? (IHighlightItem)this;

    public void HighlightOn(bool isAnimated) => highlight.SetActive(true);

    public void HighlightOff() => highlight.SetActive(false);

    public SceneObject GetTransform() => Owner;

    public void SetMaterial(HighlightMaterial? material) => GetActualCard()?.SetMaterial(material);
}
