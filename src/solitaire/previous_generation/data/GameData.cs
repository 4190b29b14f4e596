namespace Ziduridi;

/// <summary>The theme catalogue. Its entries name their pictures, which are loaded when first shown.</summary>
public sealed class GameData : Asset
{
    public List<BackgroundItem> backgrounds = [];
    public List<BackItem> backs = [];
    public List<CardsItem> cards = [];

    public static GameData Instance => Assets.Load<GameData>("GameData");

    /// <summary>An entry of the theme picker.</summary>
    public abstract class ResourcesItem
    {
        /// <summary>The folder of the theme's pictures.</summary>
        public string folder = "";

        public abstract Sprite icon { get; }

        protected Sprite[] Sheet => field ??= [.. CardAtlas.Cut(Texture.Load($"{folder}/atlas")).OfType<Sprite>()];
    }

    /// <summary>A table to play on.</summary>
    public sealed class BackgroundItem : ResourcesItem
    {
        public override Sprite icon => Sprite.Load($"{folder}/miniature");

        public UiTemplate<BackgroundScaler> backgroundTemplate => new("Background", ui =>
        {
            ui.Size = new Vector2(BackgroundScaler.ShortSide);
            var picture = ui.Add(new Image { Sprite = Sprite.Load($"{folder}/background"), BlocksPointer = false });
            return ui.Add(new BackgroundScaler { background = picture });
        });
    }

    /// <summary>A card back.</summary>
    public sealed class BackItem : ResourcesItem
    {
        public override Sprite icon => back;

        public Sprite back => Sheet[CardAtlas.BACK];
    }

    /// <summary>A set of card faces, each suit from ace to king.</summary>
    public sealed class CardsItem : ResourcesItem
    {
        public override Sprite icon => diamonds[(int)Card.Kind.QUEEN - 1];

        public IReadOnlyList<Sprite> clubs => FacesOf(Card.Suit.CLUB);
        public IReadOnlyList<Sprite> diamonds => FacesOf(Card.Suit.DIAMOND);
        public IReadOnlyList<Sprite> spades => FacesOf(Card.Suit.SPADE);
        public IReadOnlyList<Sprite> hearts => FacesOf(Card.Suit.HEART);

        public Sprite FaceOf(int cardValue) => Sheet[cardValue];

        private ArraySegment<Sprite> FacesOf(Card.Suit suit) =>
            new(Sheet, (int)suit * Card.KINDS_AMOUNT, Card.KINDS_AMOUNT);
    }
}
