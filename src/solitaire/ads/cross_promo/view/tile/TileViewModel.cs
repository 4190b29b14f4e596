/*
 * Binds a game to a tile that is made only when there is something to show. UpdateView stores the
 * game and gets its picture, at once for a local one or through Download for a remote one, and
 * Show then makes the tile if needed and fills it in.
 */
using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.CrossPromoTile;

/// <summary>Shows one game on a tile of the grid.</summary>
public sealed class TileViewModel : GameViewModel
{
    /// <summary>
    /// A local picture makes the tile in here, before an object initializer can set OnTileCreated,
    /// so that callback runs only for tiles made later.
    /// </summary>
    public TileViewModel(TileModel model, UiObject parent) : base(model, parent) => UpdateView(model);

    public TileContainer? container { get; private set; }
    public Action? OnTileCreated { get; init; }

    public override void UpdateView(TileModel game)
    {
        model = game;
        if (!game.IsRemote)
        {
            Show(Sprite.TryLoad(game.SpritePath));
            return;
        }

        Download(sprite =>
        {
            // A failed download leaves the tile as it was, or still unmade, whereas a missing
            // local picture gives a tile without an image.
            if (sprite is not null)
                Show(sprite);
        });
    }

    public override void UpdateTexts()
    {
        container?.SetButtonText(GameOffer.ButtonText(AppLauncher.IsAppInstalled(model.PackageName)));
        container?.SetLabelText(CrossPromoService.InstalledStateTileLabelText);
    }

    public override void DestroyView()
    {
        base.DestroyView();
        container?.Owner.Destroy();
    }

    private void Show(Sprite? sprite)
    {
        if (container is null)
        {
            container = CrossPromoLocalConfig.Current.TileContainerTemplate.Create(parent).Get<TileContainer>()!;
            OnTileCreated?.Invoke();
        }

        // Made anew for the current game, so both actions and the label rest on one answer to
        // whether it is installed.
        var offer = new GameOffer(model);
        container.SetTitle(model.Title);
        container.SetSprite(sprite);
        container.SetButtonColor(offer.ButtonColor);
        container.SetButtonAction(offer.Accept);
        container.SetImageAction(offer.Accept);
        container.SetLabelActive(offer.IsInstalled);
        container.SetLabelColor(CrossPromoRemoteConfig.Current.InstalledStateButtonColor);
        container.SetInteractive(model.IsInteractive);
        container.SetButtonActive(model.IsButtonActive);
        UpdateTexts();
    }
}
