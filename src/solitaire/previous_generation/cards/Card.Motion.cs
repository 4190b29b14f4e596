using Ziduridi.Places;

namespace Ziduridi;

// Flights, flips and the shake. Their flags clear in completions, so a running tween is completed, never just killed.
public sealed partial class Card
{
    public const float HALF_FLIP_TIME = 0.08f;
    public const float MOVE_TIME = 0.17f;

    private const float ShakeTime = 0.25f;
    private const float ShakeStrength = 23;

    private bool isMovingToPlace;
    private bool isShaking;
    private bool isFlipping;
    private int animationsPending;
    private Place? destination;

    /// <summary>Raised when a flight has ended, and with it any flip on the way.</summary>
    public event Action<Card>? OnAnimationFinished;

    public bool IsMoving => isMovingToPlace || isShaking || isFlipping;

    /// <summary>Whether the card is flying to a place other than its own, which it joins on arrival.</summary>
    public bool IsLeaving => destination is not null && destination != CurrentPlace;

    /// <summary>What the card's place does when the card lands.</summary>
    public Action<Card>? onMoved { get; set; }

    /// <summary>Brings any flight or shake to its end, now.</summary>
    public void Settle() => Owner.KillTweens(complete: true);

    /// <summary>Lifts the card above the board.</summary>
    public void PrepareForMove()
    {
        HighlightOff();
        Settle();
        PutOnTopIn(movingCardsTransform!);
        ShadowVisible = true;
    }

    /// <summary>Flies to a place, the card's own or another; the move is made on arrival.</summary>
    public void MoveToPlace(Place place)
    {
        var end = Vector3.Transform(place.GetCardPosition(this), place.Owner.ToWorld);
        place.IsLocked = true;
        PrepareForMove();
        if (place is TransitionPlace && CurrentPlace is TransitionPlace)
            CollectTail();

        (isMovingToPlace, destination) = (true, place);
        Owner.TweenPosition(end, MOVE_TIME).SetEase(Ease.InQuad).OnComplete(() => ArriveAt(place));
    }

    /// <summary>Flies to an offset within the card's parent, unless it is there.</summary>
    public void MoveToPosition(Vector3 offset)
    {
        if (Vector2.Distance(Owner.LocalPosition.XY, offset.XY) < 0.01f)
            return;

        Settle();
        isMovingToPlace = true;
        Owner.TweenLocalPosition(offset, MOVE_TIME).SetEase(Ease.InQuad).OnComplete(OnCardMoved);
    }

    /// <summary>Moves within the parent while turning face up over its edge, like the page of a book.</summary>
    public void MoveWithEdgeFlip(Vector3 position)
    {
        imageTransform.KillTweens(complete: true);
        FaceUp = isFlipping = true;
        AnimatedEdgeFlip(position, left: !Settings.RightHanded);
    }

    public void Flip(bool face, bool animated)
    {
        imageTransform.KillTweens(complete: true);
        FaceUp = face;
        isFlipping = animated;
        if (animated)
            TurnOver(Ease.OutQuad, Ease.InQuad).OnComplete(() => isFlipping = false);
        else
            ShowSide();

        Manager.SaveCurrentState();
        if (face)
            SoundsManager.Instance.PlayOpenNewCard();
    }

    /// <summary>Refuses a tap, together with the cards above.</summary>
    public void Shake()
    {
        if (CurrentPlace is not { HasMovingCards: false } place)
            return;

        isShaking = true;
        CollectTail();
        Owner.ShakePosition(new Vector3(ShakeStrength, 0, 0), ShakeTime, swings: 5).OnComplete(() =>
        {
            isShaking = false;
            ClearTail();
            place.OrderCards(animated: false);
        });
    }

    /// <summary>Straightens the card and sends it back to its slot.</summary>
    public void FixCardDisplay()
    {
        (Owner.LocalAngles, Owner.LocalScale) = (Vector3.Zero, Vector3.One);
        CurrentPlace?.ReturnCard(this);
    }

    public void OnCardMoved()
    {
        onMoved?.Invoke(this);
        if (isMovingToPlace)
            Settle();
        isMovingToPlace = ShadowVisible = false;
        AnimationFinished();
        if (!Manager.IsIniting)
            CurrentPlace?.OrderCards(animated: false);
    }

    public void OnEndFlip()
    {
        imageTransform.Pivot = Anchor.Center;
        isFlipping = false;
        ForgetTail();
        OnCardMoved();
    }

    public void AnimationFinished()
    {
        animationsPending = Math.Max(animationsPending - 1, 0);
        if (animationsPending == 0)
            OnAnimationFinished?.Invoke(this);
    }

    private void AnimatedEdgeFlip(Vector3 position, bool left)
    {
        animationsPending += 2;
        var (hinge, farEdge) = left ? (Anchor.Left, Anchor.Right) : (Anchor.Right, Anchor.Left);
        imageTransform.Pivot = hinge;
        Owner.TweenLocalPosition(position, 2 * HALF_FLIP_TIME).SetEase(Ease.Linear).OnComplete(OnCardMoved);
        TurnOver(Ease.Linear, Ease.Linear, edgeOn: () => imageTransform.Pivot = farEdge).OnComplete(OnEndFlip);
    }

    private void ArriveAt(Place place)
    {
        (place.IsLocked, destination) = (false, null);
        if (place == CurrentPlace)
            FixCardDisplay();
        else
            ChangePlace(place, animated: false);

        ClearTail();
        OnCardMoved();
    }

    private Sequence TurnOver(Ease away, Ease back, Action? edgeOn = null) => new Sequence(imageTransform)
        .Append(imageTransform.TweenLocalAngles(new Vector3(0, 90, 0), HALF_FLIP_TIME).SetEase(away))
        .AppendCallback(edgeOn + ShowSide)
        .Append(imageTransform.TweenLocalAngles(Vector3.Zero, HALF_FLIP_TIME).SetEase(back));
}
