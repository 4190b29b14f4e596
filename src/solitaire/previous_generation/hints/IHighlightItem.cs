namespace Ziduridi.HintHighlight;

/// <summary>A card or a place that a hint can point at.</summary>
public interface IHighlightItem
{
    bool HasAnimation { get; }

    void HighlightOn(bool isAnimated);

    void HighlightOff();

    SceneObject GetTransform();

    /// <summary>Draws the item with a material, or with null as usual.</summary>
    void SetMaterial(HighlightMaterial? material);
}
