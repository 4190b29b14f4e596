namespace QuayEXT.CrossPromo.View.Common;

/// <summary>Keeps a background as large as its own object, and a row's content away from the sides.</summary>
public sealed class ImageWidthAdjuster : Layout
{
    public required int minMargin { get; init; }
    public required UiObject background { get; init; }
    public required RowLayout layoutGroup { get; init; }

    protected override void Arrange()
    {
        layoutGroup.Padding = layoutGroup.Padding with { Left = minMargin, Right = minMargin };
        background.Size = Ui.Size;
    }
}
