/// <summary>Performs a card's motions: one move at a time, and beside it the flips and shakes of its face.</summary>
public sealed partial class CardAnimations : Component
{
    private MoveAnim? _moveTween;
    private Tween? _flight;

    /// <summary>The speed of a flight to a slot, in world units a second.</summary>
    public required float flightSpeed { get; init; }

    public float flyingTime { get; init; }
    public float forcesLerpSpeed { get; init; }

    /// <summary>Whether the card has a move under way.</summary>
    public bool IsMoving => _moveTween is { IsPlaying: true };

    /// <summary>Whether the card is on its way to a slot, over the other cards.</summary>
    public bool IsFlying => _flight is { IsPlaying: true };

    public void StartMoveAnimation(Vector3 toPosition, float time, Ease ease, Action? onComplete = null)
    {
        EndMove();
        Hold(Owner.TweenPosition(toPosition, time).SetEase(ease).OnComplete(onComplete));
    }

    /// <summary>Flies to a slot, over the piles on the way.</summary>
    public void MoveToAnimation(Vector3 toPosition, Action? onComplete = null)
    {
        _follow = null;
        EndMove();
        var time = Vector2.Distance(Owner.Position.XY, toPosition.XY) / flightSpeed;
        _flight = Owner.TweenAcross(toPosition, time, depthChangesAt: 1).SetEase(Ease.InOutQuad).OnComplete(onComplete);
        Hold(_flight);
    }

    public void StartThrowAnimation(Vector3 target, Vector3 startSpeed, Action? onComplete = null)
    {
        EndMove();
        var move = new CoroutineAnim();
        _moveTween = move;
        var flight = ThrownFlight.Run(Owner, target, startSpeed, flyingTime, forcesLerpSpeed);
        move.AssignCoroutine(this, flight, onComplete);
    }

    public void StopMoveAnimation() => _moveTween?.Kill();

    public void CompleteMoveAnimation() => _moveTween?.Complete();

    /// <summary>Stops the running move where it is, and treats the card as having arrived.</summary>
    public void EndMove()
    {
        if (_moveTween is not { IsPlaying: true } move)
            return;

        move.onComplete();
        move.Kill();
    }

    private void Hold(Tween tween)
    {
        var move = new TweenAnim();
        move.AssignTween(tween);
        _moveTween = move;
    }
}
