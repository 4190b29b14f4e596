/*
 * Lays out the solitaire table and exposes its places. The constructor adds a background canvas
 * and a board canvas above it, fills the board with tableau piles, stock, waste and foundations,
 * then creates the scorer and the display controller. AddSlot gives each place a slot that holds a
 * glow and, over it, the spot carrying the place component. Arrange positions those slots for the
 * orientation, and CardTemplate builds a card's body, picture and halos.
 */
using Ziduridi.Places;
using Ziduridi.Scoring;
using Ziduridi.UI;

namespace Ziduridi.Scenery;

/// <summary>The table: its background, the thirteen places in seven columns, and the look of a card.</summary>
public sealed class BoardLayer
{
    private const int Columns = 7;

    // The pictures are slimmer than a card's rectangle, so they stand out above and below it.
    private const float PictureHeight = 274f / 161 / (193f / 140);
    /// <summary>
    /// In multiples of the parent's size: about 1.30 times its width and 1.18 times its height.
    /// </summary>
    private static readonly Vector2 GlowSize = new(209f / 161, 322f / 274);
    private static readonly Color MarkColor = Color.White.WithAlpha(0.5f);

    private readonly UiObject canvas;

    public BoardLayer(SceneObject root)
    {
        var table = Canvas.AddTo(root, "Table", order: -10, new Vector2(BackgroundScaler.ShortSide));
        canvas = root.AddOrientedCanvas("Board", order: 0, portrait: new(1080, 1800), landscape: new(1056, 594));
        // Added to the canvas first, so the places are drawn over it.
        HintVeil = canvas.AddUi("Hint veil", active: false).Stretch().Add(new Image { BlocksPointer = false });

        // Later places are drawn on top, so each comes after those that cards fly to it from.
        Tableau = [.. Enumerable.Range(0, Columns).Select(AddPile)];
        var stock = AddSlot(Place.PlaceId.DECK, "stock");
        Waste = AddSlot(Place.PlaceId.WASTE, mark: null).Spot.Add(new DeckDrawPlace { id = Place.PlaceId.WASTE });
        // Waste must be set by now, as BuildStock reads it for drawPlace. The stock's slot was
        // added earlier, so the waste is still drawn above it.
        Stock = BuildStock(stock.Spot, stock.Glow);
        Foundations = [.. Enumerable.Range(0, 4).Select(AddFoundation)];
        MovingCards = canvas.AddUi("Moving cards").Stretch();

        var scorer = AddScoring(root);
        Presenter = canvas.Add(new BoardDisplayController { backgroundTargetTransform = table, scorer = scorer });
        // Comes last because Arrange reads Stock, Waste, Foundations and Tableau.
        canvas.OnOrientation(Arrange);
    }

    public static UiTemplate<Card> CardTemplate => new("Card", card =>
    {
        var body = Around(card.AddUi("Body"), new Vector2(1, PictureHeight));
        // The initializer runs top to bottom, so the shadow is added under the picture and the
        // glow over it.
        return card.Add(new Card
        {
            imageTransform = body,
            shadow = AddHalo(body, "card_shadow", Palette.Shadow),
            image = body.AddUi("Picture").Stretch().Add(new Image()),
            highlight = AddHalo(body, "card_glow", ThemeColors.Selected),
        });
    });

    public Image HintVeil { get; }
    public TransitionPlace[] Tableau { get; }
    public DeckPlace Stock { get; }
    public DeckDrawPlace Waste { get; }
    public FinishPlace[] Foundations { get; }
    public UiObject MovingCards { get; }
    public BoardDisplayController Presenter { get; }

    /// <summary>Whether a popup or another screen lies over the board.</summary>
    public bool IsCovered => Pointer.HitTest(Stock.Ui.ScreenRect.Center)?.GetAbove<Canvas>()?.Owner != canvas;

    /// <summary>
    /// Anchors the item around its parent's centre. A card's body, at 1 by about 1.23, is as wide
    /// as its parent and stands out by some 12% of the height above and below.
    /// </summary>
    private static UiObject Around(UiObject item, Vector2 timesParent)
    {
        (item.AnchorMin, item.AnchorMax) = (Anchor.Center - timesParent / 2, Anchor.Center + timesParent / 2);
        return item;
    }

    private static UiObject AddHalo(UiObject parent, string picture, Color color)
    {
        var halo = Around(parent.AddUi(picture, active: false), GlowSize);
        halo.Add(new Image { Sprite = PictureKit.Art($"board/{picture}"), Color = color, BlocksPointer = false });
        return halo;
    }

    private static ScoringController AddScoring(SceneObject root) => root.AddChild("Scoring").Add(new ScoringController
    {
        scoreKey = GameKeys.Score,
        schemaPairs =
        [
            new(Settings.ScoringOption.STANDARD, Schemas.Standard),
            new(Settings.ScoringOption.VEGAS, Schemas.Vegas),
            new(Settings.ScoringOption.VEGAS_CUMULATIVE, Schemas.VegasCumulative),
        ],
    });

    // A place's children are its cards alone, so its glow lies beside it.
    private (UiObject Spot, UiObject Glow) AddSlot(Place.PlaceId id, string? mark)
    {
        var slot = canvas.AddUi($"{id} slot");
        var glow = AddHalo(slot, "card_glow", ThemeColors.Selected);
        var spot = slot.AddUi(id.ToString()).Stretch();
        // Without a mark the spot has no Image. BuildStock fetches one from its spot, so the
        // stock's slot needs a mark.
        if (mark is not null)
            spot.Add(new Image { Sprite = PictureKit.Art($"board/{mark}"), Color = MarkColor });
        return (spot, glow);
    }

    private TransitionPlace AddPile(int index)
    {
        // Relies on the tableau ids being consecutive: indices 0 to 6 give TABLEAU1 and the six
        // after it.
        var (spot, glow) = AddSlot(Place.PlaceId.TABLEAU1 + index, "place");
        return spot.Add(new TransitionPlace { id = Place.PlaceId.TABLEAU1 + index, highlight = glow });
    }

    private FinishPlace AddFoundation(int index)
    {
        var (spot, glow) = AddSlot(Place.PlaceId.FOUNDATION1 + index, "foundation");
        return spot.Add(new FinishPlace { id = Place.PlaceId.FOUNDATION1 + index, highlight = glow });
    }

    private DeckPlace BuildStock(UiObject spot, UiObject glow)
    {
        var stock = spot.Add(new DeckPlace
        {
            id = Place.PlaceId.DECK,
            highlight = glow,
            drawPlace = Waste,
            mainImage = spot.Get<Image>()!,
            commonSprite = PictureKit.Art("board/stock"),
            endSprite = PictureKit.Art("board/stock_spent"),
        });
        spot.Add(new Button()).OnClick(stock.OnClick);
        return stock;
    }

    private void Arrange(bool isLandscape)
    {
        var card = isLandscape ? BoardDisplayController.cardsSizeLandscape : BoardDisplayController.cardsSizePortrait;
        var size = card with { Y = card.Y * PictureHeight };
        var (gap, top) = isLandscape ? (new Vector2(19, 16), 14) : (new Vector2(10, 44), HudLayer.StatusHeight + 36);

        // Right-handed play puts the stock in column 6, the waste in 5 and the foundations in 0 to
        // 3; otherwise they take 0, 1 and 3 to 6. Column 4 or column 2 stays free beside the
        // waste.
        Put(Stock, Settings.RightHanded ? 6 : 0, row: 0);
        Put(Waste, Settings.RightHanded ? 5 : 1, row: 0);
        foreach (var (index, foundation) in Foundations.Index())
            Put(foundation, Settings.RightHanded ? index : index + 3, row: 0);
        foreach (var (index, pile) in Tableau.Index())
            Put(pile, index, row: 1);

        // Moves the slot, which is the parent of the place's own object, so the glow goes along.
        // Columns / 2 is 3 in integer division: column 0 lies three steps left of the centre,
        // column 3 on it and column 6 three steps right.
        void Put(Place place, int column, int row) => ((UiObject)place.Owner.Parent!)
            .Pin(Anchor.Top, size, (size + gap) * new Vector2(column - Columns / 2, -row) - new Vector2(0, top));
    }
}
