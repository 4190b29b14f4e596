/// <summary>Shows the theme's table, as tall as the camera's view.</summary>
public sealed class BackgorundLayoutDependent : LayoutDependent
{
    public required FullscreenSprite fullScreenSprite { get; init; }
    public required Camera backgroundCamera { get; init; }

    protected override void OnLayoutLoaded()
    {
        Owner.Get<SpriteView>()!.Sprite = LayoutManager.Instance.LayoutBackground;
        Fit();
    }

    // The view changes with the window.
    protected override void OnFrame() => Fit();

    private void Fit() => fullScreenSprite.ResizeSpriteToScreenHeight(Owner, backgroundCamera, widthRatio: 1);
}
