namespace QuayEXT.CrossPromo.View.Common;

/// <summary>Asks its layout for the height that goes with the width it is given.</summary>
public sealed class PersistentAspectRatioLayout : Component, IPreferredSize
{
    public required float widthToHeightAspectRatio { get; init; }
    public float PreferredWidth { get; init; }

    public float PreferredHeight(float width) => width / widthToHeightAspectRatio;
}
