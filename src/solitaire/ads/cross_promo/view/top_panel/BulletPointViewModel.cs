/*
 * Creates a bullet from the configured template as soon as it is constructed, then turns the
 * strip's calls into fills, colours and visibility on that view until DestroyView removes it.
 */
namespace QuayEXT.CrossPromo.View.TopPanel;

/// <summary>Makes and drives one bullet point.</summary>
public sealed class BulletPointViewModel(UiObject parent)
{
    private readonly BulletPointView view =
        CrossPromoLocalConfig.Current.BulletPointView.Create(parent).Get<BulletPointView>()!;

    public void Activate(bool immediate) => view.SetFilled(true, immediate);

    public void Deactivate(bool immediate) => view.SetFilled(false, immediate);

    public void SetActive(bool isShown) => view.Owner.SetActive(isShown);

    public void SetColor(Color color) => view.SetColor(color);

    public void DestroyView() => view.Owner.Destroy();
}
