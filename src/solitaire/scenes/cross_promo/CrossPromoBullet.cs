/*
 * Lays a filled circle over a ring in one small square and hands both images to a BulletPointView.
 */
using QuayEXT.CrossPromo.View.TopPanel;

/// <summary>One of the dots under the banners.</summary>
public sealed class CrossPromoBullet : TemplateAsset
{
    protected override void Build(UiObject root) => root.Sized(Space.Medium, Space.Medium).Add(new BulletPointView
    {
        outerBulletImage = root.AddBackdrop("ui/ring"),
        filledBulletImage = root.AddBackdrop("ui/circle"),
    });
}
