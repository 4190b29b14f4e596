using QuayEXT.CrossPromo.View.Common;
using QuayEXT.CrossPromo.View.CrossPromoTile;

namespace QuayEXT.CrossPromo.View.ContentPanel;

/// <summary>The grid of promoted games.</summary>
public sealed class ContentPanelContainer : Component
{
    private readonly GameRoster<TileViewModel> tiles = new();

    public required ContentPanelScrollView content { get; init; }

    private IReadOnlyList<TileViewModel> tileViews => tiles.Views;

    public void RemoveObsoleteTiles(IEnumerable<TileModel> newTiles) => tiles.KeepOnly(newTiles);

    public void UpdateOrder() => tiles.BindByPriority();

    public void AddOrUpdateGame(TileModel game) =>
        tiles.AddOrUpdate(game, () => new TileViewModel(game, content.Ui) { OnTileCreated = SortTiles });

    public void UpdateTexts() => tiles.UpdateTexts();

    // Downloads end in any order, and each makes its tile at the end of the grid.
    private void SortTiles()
    {
        foreach (var view in tileViews)
            view.container?.Owner.BringToFront();
    }
}
