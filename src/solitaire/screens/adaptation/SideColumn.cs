using static Ziduridi.UI.OrientationManager;

namespace Ziduridi.UI;

/// <summary>
/// Lays its object over one of the columns beside the board in landscape, centred in the room there; in portrait it
/// spreads over its parent.
/// </summary>
public sealed class SideColumn : Layout
{
    /// <summary>The tallest that the column is, in canvas units; a taller window leaves room above and below.</summary>
    public const float TALLEST = 1440;

    public required ApplicationSettings appSettings { get; init; }

    /// <summary>Whether this is the column on the side of the player's hand, rather than the other one.</summary>
    public bool isHandSide { get; init; }

    /// <summary>The widest that the column is, in canvas units.</summary>
    public required float widest { get; init; }

    /// <summary>The column's width in canvas units, or 0 in portrait.</summary>
    public float Width => currentOrientation == Orientation.LANDSCAPE
        ? Math.Min(LandscapeFrame.SideRoom / Owner.GetAbove<Canvas>()!.ScaleFactor, widest)
        : 0;

    protected override void Arrange()
    {
        if (currentOrientation != Orientation.LANDSCAPE)
        {
            Ui.Stretch();
            return;
        }

        // The parent spans the play area, as a canvas does.
        var parent = (UiObject)Owner.Parent!;
        var scale = Owner.GetAbove<Canvas>()!.ScaleFactor;
        var centre = LandscapeFrame.ColumnCentre(isHandSide, appSettings.LeftHanded) / scale;
        var width = Width;
        Ui.Pin(Anchor.Left, new Vector2(width, Math.Min(parent.Size.Y, TALLEST)), new Vector2(centre - width / 2, 0));
    }
}
