using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.CrossPromoTile;

/// <summary>The picture of a tile, which a click opens.</summary>
public sealed class TileImage : PressableImage, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (isInteractive)
            HandlePointerUp();
    }
}
