namespace Ziduridi;

/// <summary>Scales a background to cover the screen; on a wide one, it stands on the bottom edge.</summary>
public sealed class BackgroundScaler : Component
{
    /// <summary>The length, in canvas units, that the shorter side of the screen is taken to have.</summary>
    public const float ShortSide = 768;

    private Vector2 cacheScreenSize;

    public required Image background { get; init; }

    protected override void OnCreate() => Fit();

    protected override void OnFrame()
    {
        if (Display.Size != cacheScreenSize)
            Fit();
    }

    private void Fit()
    {
        cacheScreenSize = Display.Size;
        var (picture, cell) = (background.Ui, background.Sprite!.Cell);
        var excessWidth = cacheScreenSize.X / cacheScreenSize.Y / (cell.Width / cell.Height);
        var scale = excessWidth > 1 ? excessWidth : 1 / excessWidth;
        picture.LocalScale = new Vector3(scale);
        picture.LocalPosition = new Vector3(0, excessWidth > 1 ? (scale * picture.Size.Y - ShortSide) / 2 : 0, 0);
    }
}
