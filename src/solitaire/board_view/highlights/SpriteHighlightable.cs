/// <summary>Shows a hint by making a glow blink.</summary>
public sealed class SpriteHighlightable : Highlightable
{
    public SpriteView? spriteRenderer { get; init; }
    public float minAlpha { get; init; } = 0.2f;
    public Ease blinkEase { get; init; }
    public float blinkDuration { get; init; } = 1;

    public override void Highlight()
    {
        if (spriteRenderer is not { } glow)
            return;

        (glow.Enabled, glow.Color) = (true, glow.Color.WithAlpha(glow.Color.A + 1));
        // With the default values the glow fades to 0.2 in one second, then back up, and repeats
        // until Dehighlight kills the tween.
        glow.TweenAlpha(minAlpha, blinkDuration).SetEase(blinkEase).SetLoops(Tween.Forever, yoyo: true);
    }

    public override void Dehighlight()
    {
        // Enabled doubles as the sign that a blink is running, so a reset skips glows already
        // hidden.
        if (spriteRenderer is not { Enabled: true } glow)
            return;

        glow.Enabled = false;
        glow.KillTweens();
    }
}
