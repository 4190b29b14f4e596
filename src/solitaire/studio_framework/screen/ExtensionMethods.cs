namespace Oakline.Utils.UI;

/// <summary>Measures rectangles of a canvas.</summary>
public static class ExtensionMethods
{
    /// <summary>The bottom left corner in the world, with the size in the world divided by a scale.</summary>
    public static Rect GetWorldRect(this UiObject rect, Vector2 scale)
    {
        var (local, toWorld) = (rect.Rect, rect.ToWorld.Flat);
        var bottomLeft = Vector2.Transform(local.Min, toWorld);
        var size = local.Size * new Vector2(toWorld.M11, toWorld.M22) / scale;
        return Rect.Between(bottomLeft, bottomLeft + size);
    }

    /// <summary>The same, with the size in the units of the canvas above.</summary>
    public static Rect GetWorldRect(this UiObject rect) =>
        rect.GetWorldRect(rect.GetAbove<Canvas>()!.Owner.LocalScale.XY);
}
