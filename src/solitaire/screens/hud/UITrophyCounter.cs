/// <summary>Shows how many daily trophies the player has.</summary>
public sealed class UITrophyCounter : Component
{
    private const float PeakScale = 1.2f;
    private const float SecondsToPeak = 0.75f;

    public required SceneObject counter { get; init; }
    public required Label text { get; init; }

    public void Refresh(int counterValue) => text.Text = $"{counterValue}";

    /// <summary>Pulses once, changing to the new number at the peak.</summary>
    public void Animate(int counterValue)
    {
        counter.KillTweens(complete: true);
        new Sequence(counter)
            .Append(counter.TweenScale(PeakScale, SecondsToPeak).SetEase(Ease.InCubic).SetLoops(2, yoyo: true))
            .Insert(SecondsToPeak, Tweens.After(0, () => Refresh(counterValue)));
    }
}
