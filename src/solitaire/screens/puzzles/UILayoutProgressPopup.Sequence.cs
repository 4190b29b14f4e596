// What the popup plays once a piece is placed.
public sealed partial class UILayoutProgressPopup
{
    private const int CelebrationParticles = 50;

    protected override void SetDefaults()
    {
        StopAllRoutines();
        this.KillTweens();
        // Celebrate may be cut short while the picture is enlarged, so its scale is put back once
        // the tweens that would write it are killed.
        unlockImage.Owner.LocalScale = Vector3.One;
    }

    protected override void OnDisable() => this.KillTweens();

    // It ignores the pointer until it starts to show, so that the touch which skips a step cannot press it.
    private static Tween FadeIn(UiGroup group, float seconds)
    {
        group.Owner.SetActive(true);
        (group.Alpha, group.BlocksPointer) = (0, false);
        return group.TweenAlpha(1, seconds).OnStart(() => group.BlocksPointer = true);
    }

    /// <summary>
    /// Both steps are built here, at the click, so whatever LiftPiece and Celebrate do outside
    /// their sequences happens at once; only the paused tweens wait for their turn in the queue. A
    /// touch can break off the lifting, but not the step after it.
    /// </summary>
    private void PlayPlacedPiece(UIPuzzle piece, bool completesTheme)
    {
        var animation = new FluentAnimation(this);
        animation.AddToQuee(new FluentTween { tween = LiftPiece(piece).Pause(), Conditions = [BreakByTouch] });
        animation.AddToQuee(new FluentTween { tween = (completesTheme ? Celebrate() : OfferToContinue()).Pause() });
        animation.StartAnimation();
    }

    private Tween LiftPiece(UIPuzzle piece)
    {
        piece.Owner.BringToFront();
        // The glow tweens the colour of the same images, so it has to end before the piece's alpha
        // is faded.
        puzzlesAnimation.StopAnimation();
        ShowCount();
        return new Sequence(this)
            .AppendCallback(() => AudioManager.Play("choose_puzzle_piece"))
            .Append(piece.Owner.TweenScale(1.4f, 1))
            .Append(piece.PuzzleImage.TweenAlpha(0, 1))
            .OnComplete(piece.Hide);
    }

    private Sequence Celebrate()
    {
        pickingTopBar.Owner.SetActive(false);
        sunRayParticleSystem.Emit(CelebrationParticles);
        burstParticleSystem.Emit(CelebrationParticles);
        return new Sequence(this)
            .Append(unlockImage.Owner.TweenScale(1.4f, 0.5f))
            .AppendCallback(() => AudioManager.Play("puzzle_unlocked"))
            .Append(unlockImage.Owner.TweenScale(1, 0.2f))
            .Append(FadeIn(collectedTopBar, 0.4f));
    }

    /// <summary>
    /// The three fades run together for one second, as Join sets each beside the first.
    /// </summary>
    private Sequence OfferToContinue() => new Sequence(this)
        .Append(FadeIn(continueButton, 1))
        .Join(FadeIn(previewTopBar, 1))
        .Join(pickingTopBar.TweenAlpha(0, 1));
}
