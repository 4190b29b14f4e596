// The motions of the face part, which go on whatever the card as a whole does.
public sealed partial class CardAnimations
{
    private const float HALF_FLIP_TIME = 0.2f;
    private const float FLIP_SCALE = 1.2f;
    private const float SHAKE_REACH = 0.1f;

    private Tween? _flipTween;
    private Tween? _shakeTween;

    public required SceneObject visuals { get; init; }

    /// <summary>Whether the card has ever flipped; it stays true once the flip has ended.</summary>
    public bool IsFlipping => _flipTween is not null;

    public void AnimatedFlip(bool toFaceUp, bool startOver)
    {
        if (startOver)
            _flipTween?.Complete();
        _flipTween?.Kill();

        // Stepping through a whole stock in one frame turns most cards twice; those need not stir.
        if (startOver || visuals.LocalAngles != AnglesOf(toFaceUp) || visuals.LocalScale != Vector3.One)
            _flipTween = FlipTween(toFaceUp, startOver);
    }

    public Sequence FlipTween(bool toFaceUp, bool startOver)
    {
        if (startOver)
            ShowSide(!toFaceUp);

        return new Sequence(visuals)
            .Append(visuals.TweenScale(FLIP_SCALE, HALF_FLIP_TIME))
            .Join(visuals.TweenLocalAngles(AnglesOf(toFaceUp), HALF_FLIP_TIME).SetEase(Ease.InQuad))
            .Append(visuals.TweenScale(1, HALF_FLIP_TIME));
    }

    /// <summary>Shows the face or the back at once, ending any flip.</summary>
    public void ShowSide(bool faceUp)
    {
        _flipTween?.Kill();
        (visuals.LocalAngles, visuals.LocalScale) = (AnglesOf(faceUp), Vector3.One);
    }

    public void Shake()
    {
        _shakeTween?.Kill();
        _shakeTween = new Sequence(visuals)
            .Append(visuals.TweenLocalX(-SHAKE_REACH, 0.2f))
            .Append(visuals.TweenLocalX(SHAKE_REACH, 0.2f))
            .Append(visuals.TweenLocalX(0, 0.1f));
    }

    private static Vector3 AnglesOf(bool faceUp) => new(0, faceUp ? 0 : 180, 0);
}
