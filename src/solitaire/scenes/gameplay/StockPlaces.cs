/*
 * Builds the stock, the waste and the places of the drawn cards for either draw mode. Both
 * builders go the same way: they create the objects, give them to the waste visual and then to the
 * deck visual, which refers to the waste, and let DeckHandDependent hold the positions for each
 * hand. The stock lies in column 6 for the right hand and in column 0 for the left, with the waste
 * on its inner side. The mark comes after the deck and waste visuals, since it needs both.
 */
using static BoardGrid;
using static PlaceModified;

/// <summary>The stock and waste of each draw mode, in the top corner on the side of the player's hand.</summary>
internal static class StockPlaces
{
    /// <summary>Shows the whole rank of a fanned card; in columns.</summary>
    private const float FanStep = 0.7f / ColumnPitch;

    /// <summary>In landscape the fan fills its room between the foundations and the stock: half a column.</summary>
    private const float WideFanStep = 0.5f;

    // A drawn card lies just nearer than the stock, so that it comes off the top and lands on the waste.
    private const float DrawnDepth = PileDepth - 0.1f;

    /// <summary>
    /// The drawn card and the waste share a column, 5 or 1, and differ only in depth: -1.1 for the
    /// card and 0 for the waste, which sinks away from there.
    /// </summary>
    public static void BuildDrawOne(SceneObject board)
    {
        var (stock, current, pile) = (AddStock(board), board.AddChild("Current card"), board.AddChild("Waste"));
        pile.AddMark("board/place", alpha: 0.35f);
        var waste = pile.Add(new WastePlaceVisualDraw1 { wastePile = pile });
        var deck = stock.Add(new DeckVisualDraw1 { placeId = PlacesIds.DECK, transf = current, wastePlace = waste });
        // Left-handed columns mirror the right-handed ones, c becoming 6 - c: 6 and 0 for the
        // stock, 5 and 1 for the waste.
        stock.Add(new DeckHandDependent
        {
            appSettings = SharedRecords.ApplicationSettings,
            deck = deck,
            deckRighthandPosition = At(6, TopRow),
            deckLefthandPosition = At(0, TopRow),
            waste = waste,
            wasteRighthandPosition = At(5, TopRow, depth: 0),
            wasteLefthandPosition = At(1, TopRow, depth: 0),
            p0 = current,
            p0RighthandPosition = At(5, TopRow, DrawnDepth),
            p0LefthandPosition = At(1, TopRow, DrawnDepth),
        });
        AddStockMark(deck, waste);
        // Only this mode has the button; in draw three the right-handed fan starts at about column
        // 4.2 and takes up its room.
        AddPreviousCardButton(board, deck);
    }

    /// <summary>The fan opens to the right for either hand, since the ranks are in the cards' left corners.</summary>
    public static void BuildDrawThree(SceneObject board)
    {
        // FanStep is 0.7 / 1.73, about 0.405 columns, so Right is about 4.19 and the last card of
        // the fan lands exactly in column 5, beside the stock. For the left hand the fan runs from
        // column 1 to about 1.81.
        const float Right = 5 - 2 * FanStep, Left = 1;
        var (stock, p0) = (AddStock(board), board.AddChild("Current card"));
        var (p1, p2) = (board.AddChild("Second card"), board.AddChild("Third card"));
        var waste = board.AddChild("Waste").Add(new WastePlaceVisualDraw3 { p1 = p1, p2 = p2 });
        // The deck visual holds the first of the three places, and the waste visual the other two.
        // The glow lies at the stock's front, so that the pile does not cover it.
        var deck = stock.Add(new DeckVisualDraw3
        {
            placeId = PlacesIds.DECK,
            highlight = stock.AddGlow(StockFrontDepth),
            p0 = p0,
            wastePlace = waste,
        });
        // The current card p0 takes the last step of the fan, the rightmost and nearest, and p2
        // the first. The spread for landscape is a ratio of steps, 0.5 / 0.405 or about 1.24, so
        // it follows when either step is changed.
        stock.Add(new DeckHandDependent
        {
            appSettings = SharedRecords.ApplicationSettings,
            deck = deck,
            deckRighthandPosition = At(6, TopRow),
            deckLefthandPosition = At(0, TopRow),
            waste = waste,
            wasteRighthandPosition = At(Right, TopRow, depth: 0),
            wasteLefthandPosition = At(Left, TopRow, depth: 0),
            p0 = p0,
            p0RighthandPosition = InFan(Right, 2),
            p0LefthandPosition = InFan(Left, 2),
            p1 = p1,
            p1RighthandPosition = InFan(Right, 1),
            p1LefthandPosition = InFan(Left, 1),
            p2 = p2,
            p2RighthandPosition = InFan(Right, 0),
            p2LefthandPosition = InFan(Left, 0),
            landscapeFanSpread = WideFanStep / FanStep,
        });
        AddStockMark(deck, waste);

        // Each step also comes 0.1 nearer, from -1.1 to -1.3, so that a card overlaps the one to
        // its left and leaves that one's rank in view.
        static Vector3 InFan(float first, int step) => At(first + step * FanStep, TopRow, DrawnDepth - 0.1f * step);
    }

    /// <summary>
    /// The collider is moved to -15, in front of a pile that grows to about -14, so that the stock
    /// meets the pointer before its cards do.
    /// </summary>
    private static SceneObject AddStock(SceneObject board)
    {
        var stock = board.AddChild("Stock");
        stock.Add(new BoxCollider { Size = CardSize, Offset = new Vector3(0, 0, StockFrontDepth) });
        return stock;
    }

    /// <summary>
    /// Gives StockMark its two pictures: the one the mark was created with, which AddMark has
    /// already set, and the spent one.
    /// </summary>
    private static void AddStockMark(DeckPlaceVisual deck, PlaceVisual waste)
    {
        var mark = deck.Owner.AddMark("board/stock");
        var spent = Sprite.Load("art/board/stock_spent");
        mark.Owner.Add(new StockMark { stock = deck, waste = waste, recycle = mark.Sprite!, spent = spent });
    }

    /// <summary>
    /// Stands in the one top-row column that foundations, waste and stock leave free: 4 for the
    /// right hand, 2 for the left.
    /// </summary>
    private static void AddPreviousCardButton(SceneObject board, DeckVisualDraw1 deck)
    {
        var button = board.AddChild("Previous card");
        var face = button.AddChild("Face");
        face.AddMark("ui/circle", alpha: 0.14f).Size = new Vector2(1.1f);
        face.AddMark("icons/previous_card", alpha: 0.8f).Size = new Vector2(0.7f);

        // Wider than the circle of 1.1, which makes it easier to hit, yet narrower than the column
        // pitch of 1.73.
        button.Add(new BoxCollider { Size = new Vector2(1.4f) });
        button.Add(new BoardButton { face = face, onClick = deck.OnPreviousButtonClick });
        button.Add(new PlaceHandDependent
        {
            appSettings = SharedRecords.ApplicationSettings,
            righthandPosition = At(4, TopRow, depth: 0),
            lefthandPosition = At(2, TopRow, depth: 0),
        });
        button.Add(new DeckFlippingDependant { appSettings = SharedRecords.ApplicationSettings });
    }
}
