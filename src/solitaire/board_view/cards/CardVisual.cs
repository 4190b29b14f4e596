using static CardModified;

/// <summary>One card on the board: it shows its face or back, takes gestures, and moves as the board decides.</summary>
public sealed partial class CardVisual : Component
{
    public const float WIDTH = 1.6f;
    public const float HEIGHT = 2.7f;

    private BoardVisuals _boardVisuals = null!;
    private GameServer _gameServer = null!;
    private ZAxisManager _zAxisManager = null!;

    /// <summary>The face part, which flips and shakes.</summary>
    public required SceneObject visuals { get; init; }

    public required Highlightable highlight { get; init; }
    public required SpriteView frontRenderer { get; init; }
    public required SpriteView backRenderer { get; init; }
    public required CardAnimations cardAnimations { get; init; }

    public int CardValue { get; private set; } = -1;

    /// <summary>The facing in the model, where every stock card is face up.</summary>
    public bool FacingUp { get; private set; }

    /// <summary>The card that lies on this one in a column, and comes along when this one is lifted.</summary>
    public CardVisual? NextCard { get; private set; }

    public CardKinds Kind => ValueToKind(CardValue);
    public CardSuits Suit => ValueToSuit(CardValue);
    public CardAnimations Animations => cardAnimations;

    public void Initialize(GameServer server, BoardVisuals bVisuals, ZAxisManager zAxisManager)
    {
        (_gameServer, _boardVisuals, _zAxisManager) = (server, bVisuals, zAxisManager);
        LayoutManager.OnCardLayoutLoaded += UpdateCardVisuals;
    }

    public void SetCardAs(CardInfo info)
    {
        (CardValue, FacingUp) = (info.CardValue, info.FacingUp);
        UpdateCardVisuals();
        Refresh();
    }

    public void UpdateCardVisuals()
    {
        SetFaceGfx(LayoutManager.Instance.GetCardSprite(CardValue));
        SetBackGfx(LayoutManager.Instance.GetCardSprite(CardAtlas.BACK));
    }

    public void SetFaceGfx(Sprite? sprite) => frontRenderer.Sprite = sprite;

    public void SetBackGfx(Sprite? sprite) => backRenderer.Sprite = sprite;

    public void Refresh() => Animations.ShowSide(FacingUp);

    public void ShowFaceUp() => Animations.ShowSide(faceUp: true);

    public void ShowFaceDown() => Animations.ShowSide(faceUp: false);

    public void FlipCard(bool facingUp)
    {
        FacingUp = facingUp;
        AnimateFlip(facingUp);
    }

    public void AnimateFlip(bool facingUp) => Animations.AnimatedFlip(facingUp, startOver: false);

    public void AnimateFlip(bool toFaceUp, bool startOver)
    {
        Animations.AnimatedFlip(toFaceUp, startOver);
        AudioManager.Play("flip_card");
    }

    public void Highlight() => highlight.Highlight();

    public void AssignTo(CardVisual card) => NextCard = card;

    public void Deattach() => NextCard = null;

    public void Unparent() => Owner.SetParent(_boardVisuals.Owner);

    public void SetParentAndPosition(SceneObject parent, Vector3 position)
    {
        Owner.SetParent(parent);
        Owner.Position = position;
    }

    /// <summary>The rectangle that is tested against the places when the card is dropped.</summary>
    public Rect InflateRect() =>
        new(Owner.Position.X, Owner.Position.Y, visuals.LocalScale.X * WIDTH, visuals.LocalScale.Y * HEIGHT);

    protected override void OnDestroy() => LayoutManager.OnCardLayoutLoaded -= UpdateCardVisuals;
}
