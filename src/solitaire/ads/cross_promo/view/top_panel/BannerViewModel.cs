/*
 * Binds a game to a banner that is made when its first picture is at hand. UpdateView looks for
 * the picture in the shared SpriteBank, then among local assets, and downloads it last. Show
 * stores the picture in the bank, makes the banner if there is none, and fills it in. Swipes
 * travel from the banner through OnBannerRotate to the strip.
 */
using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.TopPanel;

/// <summary>Shows one game on a banner of the strip.</summary>
public sealed class BannerViewModel : GameViewModel
{
    private readonly UiObject sizeArchetype;

    public BannerViewModel(TileModel model, UiObject parent, UiObject sizeArchetype) : base(model, parent)
    {
        // Must come before UpdateView, which can reach CreateTile at once and hand this object to
        // the new banner.
        this.sizeArchetype = sizeArchetype;
        UpdateView(model);
    }

    public event Action<RotationDirection>? OnBannerRotate;

    public BannerTileContainer? container { get; private set; }

    public override void UpdateView(TileModel game)
    {
        model = game;
        if ((SpriteBank.Sprites.GetValueOrDefault(game.SpritePath) ?? LoadLocalSprite()) is { } sprite)
            Show(sprite);
        else
            Download(HandleDownload);
    }

    public override void UpdateTexts() => container?.SetButtonText(GameOffer.ButtonText(
        AppLauncher.IsAppInstalled(model.PackageName)
        || (model.URLScheme.Length > 0 && AppLauncher.IsAppInstalled(model.URLScheme))));

    public override void DestroyView()
    {
        base.DestroyView();
        container?.Owner.Destroy();
    }

    private Sprite? LoadLocalSprite()
    {
        // Null without an error sends UpdateView on to the download.
        if (model.IsRemote)
            return null;
        var sprite = Sprite.TryLoad(model.SpritePath);
        if (sprite is null)
            Log.Error($"{logPrefix} Failed to load sprite at path {model.SpritePath}");
        return sprite;
    }

    private void HandleDownload(Sprite? sprite)
    {
        if (sprite is null)
            Log.Warning($"{logPrefix} Failed to download texture from remote texture {model.SpritePath}");
        else
            Show(sprite);
    }

    private void Show(Sprite sprite)
    {
        // The path still belongs to this sprite, because Download drops a result whose game is no
        // longer the model. The next banner with the same path then shows without a download.
        SpriteBank.Sprites[model.SpritePath] = sprite;
        container ??= CreateTile();
        var offer = new GameOffer(model);
        container.SetSprite(sprite);
        container.SetButtonColor(offer.ButtonColor);
        container.SetButtonAction(offer.Accept);
        container.SetImageClickAction(offer.Accept);
        container.SetButtonText(GameOffer.ButtonText(offer.IsInstalled));
        container.SetInteractive(model.IsInteractive);
        container.SetButtonActive(model.IsButtonActive);
    }

    private BannerTileContainer CreateTile()
    {
        var tile = CrossPromoLocalConfig.Current.BannerTileContainerTemplate.Create(parent).Get<BannerTileContainer>()!;
        tile.Owner.Name = $"BannerContainer{model.Uuid}{model.SpritePath}";
        // The lambda looks up the listeners at the time of the swipe, so those that subscribe
        // after the constructor has made the banner are still told.
        tile.OnBannerRotation += direction => OnBannerRotate?.Invoke(direction);
        tile.SetSizeArchetype(sizeArchetype);
        return tile;
    }
}
