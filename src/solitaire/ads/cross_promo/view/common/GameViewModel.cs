using Quay.Storage;

namespace QuayEXT.CrossPromo.View.Common;

/// <summary>A place in the panel that shows one game after another. Its view appears with the first picture.</summary>
public abstract class GameViewModel(TileModel firstModel, UiObject viewParent)
{
    private bool _isDestroyed;

    protected TileModel model { get; set; } = firstModel;
    protected UiObject parent => viewParent;
    protected string logPrefix => $"[{GetType().Name}]";

    public abstract void UpdateView(TileModel game);

    public abstract void UpdateTexts();

    public virtual void DestroyView() => _isDestroyed = true;

    /// <summary>Fetches the game's picture, null if that fails. It is dropped if the place has moved on.</summary>
    protected void Download(Action<Sprite?> onDone)
    {
        var requested = model;
        QStorage.Texture.Get(requested.SpritePath, download =>
        {
            if (!_isDestroyed && parent.IsAlive() && model == requested)
                onDone(download is { IsSuccess: true, Result: { } texture } ? new Sprite(texture) : null);
        });
    }
}
