// A card of a lifted run trails the card below it.
public sealed partial class CardAnimations
{
    private const float FOLLOW_STEPS_PER_SECOND = 60;

    private CardAnimations? _follow;
    private int _tailIndex;
    private int _followedInFrame;
    private Vector2 _lastRestingPoint;

    /// <summary>Where a follower comes to rest, from the card that it follows.</summary>
    public Vector2 followTheshold { get; init; }

    /// <summary>How tightly a follower keeps up, from 0 to 1.</summary>
    public float followLerp { get; init; }

    public float tailMultipier { get; init; }

    public void StartFollowing(CardAnimations target, int tailIndex)
    {
        StopMoveAnimation();
        (_follow, _tailIndex) = (target, tailIndex);
        _lastRestingPoint = target.Owner.Position.XY + followTheshold;
    }

    public void StopFollowing()
    {
        StopMoveAnimation();
        _follow = null;
    }

    protected override void OnLateFrame() => Follow();

    private static float SmoothStep(float t) => t * t * (3 - 2 * t);

    private void Follow()
    {
        if (_follow is null || _followedInFrame == Clock.Frame || Clock.Delta <= 0)
            return;

        _followedInFrame = Clock.Frame;
        _follow.Follow();

        // The gap shrinks by the sharpness in each sixtieth of a second. Solving that for a target that moved steadily
        // through the frame makes the tail equally long at any frame rate.
        var sharpness = SmoothStep(SmoothStep(Maths.Clamp01(followLerp + tailMultipier * _tailIndex)));
        var decay = -MathF.Log(1 - sharpness) * FOLLOW_STEPS_PER_SECOND * Clock.Delta;
        var gapLeft = MathF.Exp(-decay);
        var restingPoint = _follow.Owner.Position.XY + followTheshold;
        var newLag = (restingPoint - _lastRestingPoint) * (decay > 0 ? (1 - gapLeft) / decay : 1);
        var oldLag = (_lastRestingPoint - Owner.Position.XY) * gapLeft;
        Owner.Position = new Vector3(restingPoint - newLag - oldLag, Owner.Position.Z);
        _lastRestingPoint = restingPoint;
    }
}
