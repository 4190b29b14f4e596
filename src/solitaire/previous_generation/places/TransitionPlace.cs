using Ziduridi.HintHighlight;
using Ziduridi.UI;

namespace Ziduridi.Places;

/// <summary>A tableau pile, fanned downwards as widely as its room allows.</summary>
public sealed class TransitionPlace : HighlightablePlace, BannerSpacer.IPixelHeightProvider
{
    public const float MIN_Y_OFFSET_P = 20;
    public const float MAX_Y_OFFSET_P = 60;
    public const float MIN_Y_OFFSET_L = 10;
    public const float MAX_Y_OFFSET_L = 40;

    /// <summary>How many times a face-down card's step fits into a face-up card's.</summary>
    public const float DEFAULT_FACE_BACK = 2.5f;

    private float currentBackYOffset = 20;
    private float currentFaceYOffset = 20;
    private int hiddenCardsIndex;

    public event Action? OnHeightChanged;

    /// <summary>The free pixels below the pile.</summary>
    public float Height => CalculateHeightFromRect((TopCard?.imageTransform ?? Ui).GetWorldRect().Y);

    private static bool IsPortrait => OrientationManager.currentOrientation == OrientationManager.Orientation.PORTRAIT;

    private static float MinYOffset => IsPortrait ? MIN_Y_OFFSET_P : MIN_Y_OFFSET_L;

    private static float MaxYOffset => IsPortrait ? MAX_Y_OFFSET_P : MAX_Y_OFFSET_L;

    private static float AvailableSpace =>
        IsPortrait ? 850 : OrientationManager.screenType == OrientationManager.ScreenType.MOBILE ? 260 : 330;

    public override bool CanPutCard(int cardValue) =>
        TopCard?.CanCarry(cardValue) ?? Card.KindFromValue(cardValue) == Card.Kind.KING;

    /// <summary>The lowest face-up card.</summary>
    public override Card? GetActualCard() => cards.Find(card => card.FaceUp);

    public override List<IHighlightItem> GetHighlightItemsFrom() => GetActualCard() is { } card ? [card] : [];

    public override IHighlightItem GetHighlightItemTo() => TopCardOrSelf;

    public override bool IsCardOver(Card card) => InflateRect(GetCardsRect(), card).Contains(card.Owner.Position.XY);

    /// <summary>A card that is not in the pile is given the slot that it would take on top.</summary>
    public override Vector3 GetCardPosition(Card card)
    {
        var index = cards.Contains(card) ? cards.IndexOf(card) : cards.Count;
        var backSteps = card.FaceUp ? hiddenCardsIndex : index;
        return new Vector3(0, -(currentBackYOffset * backSteps + currentFaceYOffset * (index - backSteps)), 0);
    }

    protected override void LayOutArrival(IReadOnlyList<Card> arriving, bool animated)
    {
        foreach (var card in arriving)
            card.ShadowVisible = false;

        UpdateNumbers();
        // A card that is on its way to another place keeps flying: brought to its end, it would leave the pile now.
        if (animated)
        {
            foreach (var each in cards.Where(each => !each.IsLeaving).ToList())
                MoveToPlace(each, GetCardPosition(each), edgeFlip: false);
        }
        else
            RepositionCards();
        OnHeightChanged?.Invoke();
    }

    protected override bool LayOutDeparture(IReadOnlyList<Card> leaving)
    {
        OnHeightChanged?.Invoke();
        var uncovers = TopCard is { FaceUp: false };
        if (uncovers)
            TopCard!.Flip(face: true, animated: true);
        OrderCards(animated: false);
        return uncovers;
    }

    public override void OrderCards(bool animated)
    {
        if (!Manager.ControlsEnabled)
            return;

        UpdateNumbers();
        if (!animated)
        {
            RepositionCards();
            return;
        }

        foreach (var card in cards)
            card.Owner.TweenLocalPosition(GetCardPosition(card), Card.MOVE_TIME).SetEase(Ease.OutExpo);
    }

    public override void ReturnCard(Card card)
    {
        UpdateNumbers();
        foreach (var returning in card.Tail.Prepend(card).ToList())
        {
            returning.PutOnTopIn(Owner);
            returning.MoveToPosition(GetCardPosition(returning));
        }
    }

    /// <summary>Works out the steps below a face-down and a face-up card.</summary>
    public void UpdateNumbers()
    {
        hiddenCardsIndex = GetHiddenCardsIndex();
        var faceSteps = cards.Count - hiddenCardsIndex - 1;
        var face = AvailableSpace / (faceSteps * DEFAULT_FACE_BACK + hiddenCardsIndex) * DEFAULT_FACE_BACK;
        currentFaceYOffset = Math.Clamp(face, MinYOffset, MaxYOffset);

        var widestBack = MaxYOffset / DEFAULT_FACE_BACK;
        var back = (AvailableSpace - currentFaceYOffset * faceSteps) / hiddenCardsIndex;
        currentBackYOffset = float.IsNaN(back) ? widestBack : Math.Clamp(back, 0, widestBack);
    }

    /// <summary>The number of face-down cards at the bottom.</summary>
    public int GetHiddenCardsIndex() => cards.TakeWhile(card => !card.FaceUp).Count();

    /// <summary>The part of the screen that the pile covers with all its cards.</summary>
    public Rect GetCardsRect() =>
        cards.Aggregate(Ui.GetWorldRect(), (area, card) => area.Add(card.imageTransform.GetWorldRect()));

    public float CalculateHeightFromRect(float bottom)
    {
        var canvas = Owner.GetAbove<Canvas>()!.Ui.GetWorldRect();
        return (bottom - canvas.Y) / canvas.Height * Oakline.Utils.Screensize.Height;
    }
}
