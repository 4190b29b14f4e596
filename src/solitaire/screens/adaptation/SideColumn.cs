using static Ziduridi.UI.OrientationManager;

namespace Ziduridi.UI;

/// <summary>
/// Lays its object over one of the columns beside the board in landscape, where the frame puts it; in portrait it
/// spreads over its parent.
/// </summary>
public sealed class SideColumn : Layout
{
    /// <summary>The tallest that the column is, in canvas units; a taller window leaves room above and below.</summary>
    public const float TALLEST = 1440;

    public required ApplicationSettings appSettings { get; init; }

    /// <summary>Whether this is the column on the side of the player's hand, rather than the other one.</summary>
    public bool isHandSide { get; init; }

    /// <summary>The column's width in canvas units, or 0 in portrait.</summary>
    public float Width => currentOrientation == Orientation.LANDSCAPE
        ? LandscapeFrame.Column(isHandSide, appSettings.LeftHanded).Width / Owner.GetAbove<Canvas>()!.ScaleFactor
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
        var (left, width) = LandscapeFrame.Column(isHandSide, appSettings.LeftHanded);
        Ui.Pin(Anchor.Left, new Vector2(width / scale, Math.Min(parent.Size.Y, TALLEST)), new Vector2(left / scale, 0));
    }
}
