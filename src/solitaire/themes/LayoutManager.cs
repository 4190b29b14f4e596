using System.Diagnostics.CodeAnalysis;
using Ziduridi.Analytics;

/// <summary>Holds the sprites and colours of the chosen themes, and switches them on request.</summary>
public sealed class LayoutManager : PersistantSingleton<LayoutManager>
{
    /// <summary>Raised when a background theme was applied.</summary>
    public static event Action? OnLayoutLoaded;

    public static event Action? OnCardLayoutLoaded;

    public required PlayerProfile playerProfile { get; init; }
    public required LayoutCollection collection { get; init; }
    public required Unlockables unlockables { get; init; }

    public Sprite? LayoutBackground { get; private set; }
    public Color MainColor { get; private set; }
    public Color SecondaryColor { get; private set; }

    /// <summary>The colour of empty places.</summary>
    public Color BackgroundColor { get; private set; }

    public IReadOnlyList<Sprite?> CardsSpriteSheet { get; private set; } = new Sprite?[CardAtlas.SHEET_SIZE];

    /// <summary>The face of a card, or with <see cref="CardAtlas.BACK"/> the back.</summary>
    public Sprite? GetCardSprite(int cardValue) => CardsSpriteSheet[cardValue];

    /// <summary>
    /// Lets the decoded pixels of the cards' picture go, for a time in which no card is copied anew: every card on the
    /// board is drawn from the copies already made of it. A card copied all the same decodes the picture again.
    /// </summary>
    public static void ForgetCardPixels()
    {
        if (Exists)
            Instance.GetCardSprite(CardAtlas.BACK)?.ForgetPixels();
    }

    /// <summary>
    /// Lets the copies go of the faces that the board does not show, those of cards lying face down, while a screen
    /// covers it: the board shows only what it showed before when the screen closes, and a card turned over later has
    /// its face copied again.
    /// </summary>
    public static void ForgetHiddenFaces()
    {
        if (Exists)
            Instance.GetCardSprite(CardAtlas.BACK)?.Texture.ForgetUnshownCells();
    }

    /// <summary>Decodes the cards' picture again on another thread, before the board may copy a card anew.</summary>
    public static void DecodeCardsAhead()
    {
        if (Exists)
            Instance.GetCardSprite(CardAtlas.BACK)?.Texture.DecodeAhead();
    }

    /// <summary>Whether the theme exists and is unlocked; one whose puzzle is missing counts as locked.</summary>
    public bool CheckIfCanBeSet(int layoutId, [NotNullWhen(true)] out LayoutData? layout)
    {
        layout = collection.GetById(layoutId);
        return layout is IUnlockable locked
            ? unlockables.GetById(locked.UnlockableId) is { Unlocked: true }
            : layout is not null;
    }

    public bool TrySetLayout(int layoutId)
    {
        if (!CheckIfCanBeSet(layoutId, out var layout) || layout is not (CardLayout or BackgroundLayout))
            return false;

        if (layout is CardLayout)
            playerProfile.SetCardsLayout(layoutId);
        else
            playerProfile.SetBackgroundLayout(layoutId);

        var buttonName = layout is CardLayout ? "cards_set_change" : "background_set_change";
        SolitaireEvents.GameplayActions.SelectEvent(buttonName, layoutId);
        LoadLayout(layout);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;

        playerProfile.Load();
        if (collection.GetCardLayoutById(playerProfile.CardsLayoutId) is null)
            playerProfile.SetCardsLayout(PlayerProfile.DEFAULT_CARDS_LAYOUT);
        if (collection.GetBackgroundLayoutById(playerProfile.BackgroundLayoutId) is null)
            playerProfile.SetBackgroundLayout(PlayerProfile.DEFAULT_BACKGROUND_LAYOUT);

        LoadLayout(collection.GetById(playerProfile.CardsLayoutId));
        LoadLayout(collection.GetById(playerProfile.BackgroundLayoutId));
    }

    private void LoadLayout(LayoutData? layout)
    {
        if (layout is BackgroundLayout background)
            LoadBackground(background);
        else if (layout is CardLayout cards)
            LoadCards(cards);
        else
            Log.Warning($"Cant load layout with of given type {layout?.GetType().Name}.");
    }

    private void LoadBackground(BackgroundLayout layout)
    {
        if (!Texture.Exists(layout.MainTexturePath))
        {
            Log.Warning("Layout background sprite is null.");
            return;
        }

        LayoutBackground = Sprite.Load(layout.MainTexturePath);
        (MainColor, SecondaryColor) = (layout.MainColor, layout.SecondaryColor);
        BackgroundColor = layout.BackgroundColor;
        OnLayoutLoaded?.Invoke();
    }

    private void LoadCards(CardLayout layout)
    {
        if (Texture.Exists(layout.MainTexturePath))
            CardsSpriteSheet = CardAtlas.Cut(Texture.Load(layout.MainTexturePath));
        else
            Log.Warning("Cards sprites texture is null.");
        OnCardLayoutLoaded?.Invoke();
    }
}
