// Lifting, flying and putting down, each together with the cards that lie on this one.
public sealed partial class CardVisual
{
    public const float LIFTED_SCALE = 1.2f;

    private const float LIFT_TIME = 0.5f;
    private const float LEAST_DEPTH_GAP = 0.1f;

    private Tween? _scaleTween;

    /// <summary>Whether the card is dragged, flying, or riding on a card that is.</summary>
    public bool IsPicked { get; private set; }

    /// <summary>The card is neither flying, gliding nor in the player's hand.</summary>
    public bool IsAtRest =>
        this is { IsPicked: false, IsHeld: false, Animations: { IsMoving: false, IsFlying: false } };

    /// <summary>The cards of a run land one by one; a card still flying stays under those that lie on it.</summary>
    private float OrderedDepth => Animations.IsFlying && NextCard is not null
        ? Math.Max(Owner.Position.Z, NextCard.OrderedDepth + LEAST_DEPTH_GAP)
        : Owner.Position.Z;

    public void Pick()
    {
        if (IsPicked)
            return;

        IsPicked = true;
        _zAxisManager.Assign(this);
        ScaleTo(LIFTED_SCALE);
        NextCard?.Pick();
        NextCard?.StartFollow(this, tailIndex: 0);
    }

    public void Put()
    {
        if (!IsPicked)
            return;

        Release();
        ScaleTo(1);
        NextCard?.Put();
        NextCard?.StopFollow();
    }

    public void StartFollow(CardVisual target, int tailIndex) =>
        Animations.StartFollowing(target.Animations, tailIndex);

    public void StopFollow()
    {
        Animations.StopFollowing();
        Animations.MoveToAnimation(_boardVisuals.GetCardPosition(this), Put);
    }

    public void SuccessfulPick()
    {
        Animations.StopFollowing();
        Pick();
        _isHeld = true;
        AudioManager.Play("pick_card");
    }

    public void UnsuccessfulPick()
    {
        Animations.Shake();
        AudioManager.Play("put_card");
    }

    public void SuccessfulPut() => Put();

    /// <summary>Does nothing: sending a refused card back is the board's work.</summary>
    public void UnsuccessfulPut()
    {
    }

    public void SuccessfulQuickTapPick() => Pick();

    public void UnsuccessfulQuickTapPick()
    {
        if (!FacingUp)
            Animations.Shake();
        Put();
    }

    /// <summary>Flies to a slot, lifted all the way.</summary>
    public void MoveTo(Vector3 position, Action? onCompleteMove = null)
    {
        // The end of an earlier flight puts the card down, so it has to come before the lift.
        Animations.EndMove();
        Pick();
        Animations.MoveToAnimation(position, Put + onCompleteMove);
        AudioManager.Play("move_many_cards");
    }

    public void AnimateMove(Vector3 to, float time, Ease ease) => Animations.StartMoveAnimation(to, time, ease);

    public void AnimateThrow(Vector3 to, Action? onCompleteMove = null) =>
        Animations.StartThrowAnimation(to, new Vector3(_speedVector, 0), onCompleteMove);

    /// <summary>Lays the card down at once, whatever it was doing.</summary>
    public void PlaceAt(Vector3 position)
    {
        Animations.StopFollowing();
        _scaleTween?.Kill();
        Release();
        (Owner.Position, Owner.LocalAngles, Owner.LocalScale) = (position, Vector3.Zero, Vector3.One);
    }

    protected override void OnLateFrame()
    {
        if (Animations.IsFlying)
            Owner.Position = Owner.Position with { Z = OrderedDepth };
    }

    private void Release()
    {
        IsPicked = _isHeld = false;
        _zAxisManager.Detach(this);
    }

    private void ScaleTo(float scale)
    {
        _scaleTween?.Kill();
        _scaleTween = Owner.TweenScale(scale, LIFT_TIME);
    }
}
