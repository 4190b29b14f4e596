namespace QuayEXT.CrossPromo.View.TopPanel;

/// <summary>The way that the strip of banners moves.</summary>
public enum RotationDirection
{
    /// <summary>The next banner comes in.</summary>
    Left,

    /// <summary>The previous banner comes back.</summary>
    Right,
}
