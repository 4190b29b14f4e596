/*
 * Gives a tile's view-model one place to set the title, picture, badge and button, and hands the
 * values straight to the part concerned. It keeps no state of its own: TileViewModel makes it from
 * a template and fills it in again when it shows a game.
 */
using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.CrossPromoTile;

/// <summary>The parts of one tile of the grid.</summary>
public sealed class TileContainer : Component
{
    public required TileTitle titleView { get; init; }
    public required TileImage imageView { get; init; }
    public required TileLabel tileLabel { get; init; }
    public required ActionButton actionButtonView { get; init; }

    public void SetTitle(string title) => titleView.SetText(title);

    public void SetSprite(Sprite? sprite) => imageView.SetSprite(sprite);

    public void SetImageAction(Action action) => imageView.SetAction(action);

    /// <summary>
    /// Governs presses and clicks on the picture alone; the button has its own switch in
    /// SetButtonActive.
    /// </summary>
    public void SetInteractive(bool isInteractive) => imageView.SetInteractive(isInteractive);

    public void SetLabelSprite(Sprite? sprite) => tileLabel.SetSprite(sprite);

    public void SetLabelText(string text) => tileLabel.SetText(text);

    public void SetLabelColor(Color color) => tileLabel.SetColor(color);

    public void SetLabelActive(bool isActive) => tileLabel.Owner.SetActive(isActive);

    public void SetButtonAction(Action action) => actionButtonView.SetAction(action);

    public void SetButtonText(string text) => actionButtonView.SetText(text);

    public void SetButtonColor(Color color) => actionButtonView.SetColor(color);

    /// <summary>
    /// False takes the button and its shadow off the tile, rather than leaving them visible but
    /// dead.
    /// </summary>
    public void SetButtonActive(bool isActive) => actionButtonView.SetInteractive(isActive);
}
