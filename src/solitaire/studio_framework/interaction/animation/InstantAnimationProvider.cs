namespace Oakline.Interaction;

/// <summary>Shows and hides its object by switching it on and off.</summary>
public sealed class InstantAnimationProvider : BaseStateAnimationProvider
{
    public override void Show() => Play(show: true);

    public override void Hide() => Play(show: false);

    public override void SetVisible(bool visible) => Owner.SetActive(visible);

    private void Play(bool show)
    {
        SetVisible(show);
        RaiseCompleted(show);
    }
}
