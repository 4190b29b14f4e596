using Ziduridi.Data;
using Ziduridi.Places;

namespace Ziduridi;

/// <summary>One of the 52 cards: what it is, what it shows, where it lies and which cards ride on it.</summary>
public sealed partial class Card : Component
{
    public const int KINDS_AMOUNT = 13;
    public const int CARDS_AMOUNT = 52;
    public const string RANKS = "0A23456789TJQK";
    public const string SUITS = "CDSH";

    private readonly List<Card> tail = [];
    private CardDescription description;
    private Sprite? faceSprite;
    private Sprite? backSprite;
    private UiObject? movingCardsTransform;

    public enum Kind
    {
        EMPTY, ACE, TWO, THREE, FOUR, FIVE, SIX, SEVEN, EIGHT, NINE, TEN, JACK, QUEEN, KING,
    }

    public enum Suit
    {
        CLUB,
        DIAMOND,
        SPADE,
        HEART,
        NONE = 255,
    }

    public required Image image { get; init; }
    public required SceneObject shadow { get; init; }
    public required SceneObject highlight { get; init; }

    /// <summary>The child with the image, shadow and highlight, which turns and wiggles on its own.</summary>
    public required UiObject imageTransform { get; init; }

    public int Value
    {
        get => description.value;
        set
        {
            description.value = value;
            Owner.Name = ToString();
        }
    }

    public bool FaceUp { get => description.cardFaceUp; private set => description.cardFaceUp = value; }

    public Kind CardKind => description.Kind;

    public Suit CardSuit => description.Suit;

    /// <summary>Null only while the card waits to be dealt.</summary>
    public Place? CurrentPlace
    {
        get;
        set
        {
            field = value;
            description.placeId = value?.ID ?? default;
        }
    }

    public bool IsLastCardInPlace => CurrentPlace?.TopCard == this;

    /// <summary>The cards that ride on this one during a move, bottom first.</summary>
    public IReadOnlyList<Card> Tail => tail;

    public bool ShadowVisible { set => shadow.SetActive(value); }

    /// <summary>Half the size of the card's picture on the screen.</summary>
    public Vector2 Extents => imageTransform.GetWorldRect().Size / 2;

    /// <summary>Half the size of the card's picture in canvas units.</summary>
    public Vector2 ScreenExtents => imageTransform.Size / 2;

    public Vector3 CanvasSize => new(canvasTransform.Size, 0);

    private UiObject canvasTransform => field ??= Owner.GetAbove<Canvas>()!.Ui;

    private static GameManager Manager => GameManager.Instance;

    public static Kind KindFromValue(int value) => (Kind)(value % KINDS_AMOUNT + 1);

    public static Suit SuitFromValue(int value) => (Suit)(value / KINDS_AMOUNT);

    public static bool DifferentColors(Suit first, Suit second) => ((int)first + (int)second) % 2 == 1;

    public override string ToString() => $"{RANKS[(int)CardKind]}{SUITS[(int)CardSuit]}";

    /// <summary>Whether a card of this value may be put on this one in a tableau pile.</summary>
    public bool CanCarry(int cardValue) =>
        CardKind == KindFromValue(cardValue) + 1 && DifferentColors(CardSuit, SuitFromValue(cardValue));

    public void SetMovingCardsTransform(UiObject layer) => movingCardsTransform = layer;

    public void SetSize(Vector2 size) => Ui.Size = size;

    public void SetFaceGfx(Sprite sprite)
    {
        faceSprite = sprite;
        ShowSide();
    }

    public void SetBackGfx(Sprite sprite)
    {
        backSprite = sprite;
        ShowSide();
    }

    /// <summary>The cards above this one in its place, bottom first.</summary>
    public List<Card> PeekTail() => [.. CurrentPlace?.Cards.SkipWhile(card => card != this).Skip(1) ?? []];

    /// <summary>Takes the cards above this one along as its children.</summary>
    public void CollectTail()
    {
        var above = PeekTail();
        if (above.Count == tail.Count)
            return;

        ClearTail();
        above.ForEach(card => card.Owner.SetParent(Owner));
        tail.AddRange(above);
    }

    /// <summary>Sets the riding cards down beside this one, on top of their siblings.</summary>
    public void ClearTail()
    {
        tail.ForEach(card => card.PutOnTopIn(Owner.Parent!));
        tail.Clear();
    }

    /// <summary>Lets go of riding cards that a place has already taken in.</summary>
    public void ForgetTail() => tail.Clear();

    /// <summary>Makes the card the topmost child of an object, without moving it on the screen.</summary>
    public void PutOnTopIn(SceneObject parent)
    {
        Owner.SetParent(parent);
        Owner.BringToFront();
    }

    /// <summary>Takes the card out of its game: whatever it was doing is dropped without consequence.</summary>
    public void Reset(int value, SceneObject parent)
    {
        HighlightOff();
        Owner.KillTweens();
        imageTransform.KillTweens();
        (imageTransform.LocalAngles, imageTransform.Pivot) = (Vector3.Zero, Anchor.Center);
        isDrag = isMovingToPlace = isShaking = isFlipping = false;
        (animationsPending, onClick, onMoved, destination) = (0, null, null, null);
        tail.Clear();

        (Value, FaceUp, CurrentPlace, ShadowVisible) = (value, false, null, false);
        ShowSide();
        PutOnTopIn(parent);
        Owner.LocalPosition = Vector3.Zero;
    }

    private void ShowSide() => image.Sprite = FaceUp ? faceSprite : backSprite;
}
