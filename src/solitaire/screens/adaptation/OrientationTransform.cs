namespace Ziduridi.UI;

/// <summary>Where an element belongs in one orientation, and perhaps for one hand only.</summary>
public readonly record struct OrientationTransform(
    OrientationManager.Orientation orientation,
    Vector2 pos = default,
    Vector2 size = default,
    SceneObject? parent = null,
    bool sideDependant = false,
    bool isRighthanded = false);
