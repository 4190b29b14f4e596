/*
 * Turns presses on a card into moves: a short tap sends it to a place the manager picks, and a
 * drag carries it with the cards above until it is dropped. CanLeavePlace guards both ways. A tap
 * or a failed drop flies through MoveToPlace, which settles the move on arrival, while a
 * successful drop calls ChangePlace at once. A click is separate and runs onClick.
 */
using Quay.Utils.Runtime;
using Ziduridi.HintHighlight;
using Ziduridi.Places;

namespace Ziduridi;

// The player's taps, clicks and drags.
public sealed partial class Card : IPressHandler, IClickHandler, IDragHandler
{
    public const float MIN_HOLD_TIME = 0.3f;
    public const float DRAG_LERP_COEFFICIENT = 0.4f;

    /// <summary>
    /// Starts far enough back that a release without a recorded press is no tap.
    /// </summary>
    private double pointerDownTime = -10;

    public static event Action? OnCardPicked;
    public static event Action? OnCardReleased;

    public bool isDrag { get; private set; }

    /// <summary>What a click does; the stock sets it on its cards.</summary>
    public Action? onClick { get; set; }

    /// <summary>
    /// While a hint is showing, only cards with a running highlight animation respond.
    /// </summary>
    private bool IsResponsive => !IsMoving && (!HighlightHandler.IsHighlighting || HasHighlightAnimation);

    private bool TakesInput => IsResponsive && Manager.AcceptsMoves;

    private bool CanLeavePlace =>
        TakesInput && CurrentPlace is { HasMovingCards: false, IsLocked: false } && IsQuickTapAvailable();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsResponsive)
            pointerDownTime = Clock.Time;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isDrag && Clock.Time - pointerDownTime < MIN_HOLD_TIME && CanLeavePlace)
            QuickTap();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (TakesInput)
            onClick?.Invoke();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanLeavePlace)
            return;

        // Set before the coroutine starts, because FollowPointer runs only while it is true.
        isDrag = true;
        OnCardPicked?.Invoke();
        PrepareForMove();
        CollectTail();
        CoroutineManager.StartCoroutine(FollowPointer());
    }

    /// <summary>
    /// Empty because FollowPointer moves the card every frame, even when the pointer rests.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer) => Drop();

    /// <summary>Sends the card to the best place that takes it, or shakes it when there is none.</summary>
    public void QuickTap()
    {
        if (CurrentPlace is not null && Manager.CardQuickTap(this) is { } target)
        {
            PlaySound(target.Type);
            MoveToPlace(target);
        }
        else
        {
            Shake();
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        // A drag may have lost its release while the focus was away. If OnEndDrag still comes,
        // Drop finds isDrag false and does nothing.
        if (hasFocus)
            Drop();
    }

    private static void PlaySound(Place.PlaceType placeType)
    {
        if (placeType == Place.PlaceType.TRANSITION)
            SoundsManager.Instance.PlayBackwardCard();
        else if (placeType == Place.PlaceType.FINISH)
            SoundsManager.Instance.PlaySetCardToFinish();
    }

    /// <summary>
    /// A face-up tableau card may leave with those above it; elsewhere only the top card may, and
    /// from the stock none.
    /// </summary>
    private bool IsQuickTapAvailable() => CurrentPlace?.Type switch
    {
        Place.PlaceType.TRANSITION => FaceUp,
        Place.PlaceType.FINISH or Place.PlaceType.DECK_DRAW => IsLastCardInPlace,
        _ => false,
    };

    private IEnumerator FollowPointer()
    {
        while (isDrag && !IsDestroyed)
        {
            var target = Pointer.Position + new Vector2(0, Extents.Y / 2);
            // Covers 40% of the remaining distance each frame: a gap of 100 shrinks to 60, then
            // 36.
            Owner.Position = Vector3.Lerp(Owner.Position, new Vector3(target, 0), DRAG_LERP_COEFFICIENT);
            yield return null;
        }
    }

    private void Drop()
    {
        if (!isDrag)
            return;

        isDrag = false;
        var target = Manager.GetCardNewPlace(Value);
        if (target is not null)
        {
            ChangePlace(target, animated: true);
            PlaySound(target.Type);
        }

        OnCardReleased?.Invoke();
        // Flying to its own place only returns the card to its slot; no move is recorded.
        if (target is null)
            MoveToPlace(CurrentPlace!);
    }

    /// <summary>Moves the card, with those riding on it, from its place to another, and records the move.</summary>
    public void ChangePlace(Place target, bool animated)
    {
        var oldPlace = CurrentPlace!;
        var flip = Place.Move(this, oldPlace, target, animated);
        // The new place has taken the riding cards in, so they are forgotten rather than set down
        // beside this card.
        ForgetTail();
        Manager.CardNewPlace(oldPlace, target, this, flip);
    }
}
