using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.CrossPromoTile;

/// <summary>The badge on the tile of an installed game.</summary>
public sealed class TileLabel : BaseImage
{
    public required Label labelText { get; init; }

    public void SetText(string text) => labelText.Text = text;

    public void SetColor(Color color) => imageView.Color = color;
}
