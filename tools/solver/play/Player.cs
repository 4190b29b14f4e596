namespace Solitaire.Seeds;

/// <summary>Plays like a sensible, slightly erratic person: by rules of thumb, without undo or peeking.</summary>
/// <remarks>
/// It considers only moves that the game calls useful, so it never plays on from a position that the game
/// calls a dead end. It gives up where no single move gains, though the game may still see a longer way on.
/// </remarks>
internal sealed class Player(Table table, int seed)
{
    // How much each kind of move appeals. A whim is added to each, so neighbours on this scale trade places.
    private const int SafeCardHome = 200;
    private const int UncoverCard = 100;
    private const int PerFaceDownCard = 4;
    private const int EmptyPileForKing = 80;
    private const int StockCardThatFreesRun = 70;
    private const int CardHome = 40;
    private const int StockCardToTableau = 30;
    private const int EmptyPile = 20;
    private const int WhimBits = 6;

    private ulong whims = (uint)seed;
    private int bestAppeal;
    private Move best;

    /// <summary>Deals again and plays until the game is as good as won, or lost.</summary>
    public bool PlayGame(List<Move>? moves = null)
    {
        table.Deal();
        while (!table.IsDecided)
        {
            if (!TryMove(moves)) return false;
        }

        return true;
    }

    /// <summary>Plays on until no move is left.</summary>
    public void PlayOut(List<Move> moves)
    {
        while (TryMove(moves)) continue;
    }

    /// <summary>Makes the most appealing move; false when there is none.</summary>
    private bool TryMove(List<Move>? moves)
    {
        (ulong wanted, ulong stuck) = Survey();
        bestAppeal = 0;
        for (int pile = 0; pile < Table.Piles; pile++) ConsiderPile(pile, wanted, stuck);
        ConsiderStock(wanted, stuck);
        if (bestAppeal == 0) return false;

        table.Make(best);
        moves?.Add(best);
        return true;
    }

    /// <summary>The cards that some pile takes, and the bases of the runs that lie on face-down cards.</summary>
    private (ulong Wanted, ulong Stuck) Survey()
    {
        ulong wanted = 0, stuck = 0;
        for (int pile = 0; pile < Table.Piles; pile++)
        {
            wanted |= table.WantedOn(pile);
            if (table.FaceDown(pile) > 0) stuck |= CardSet.Highest(table.Run(pile));
        }

        return (wanted, stuck);
    }

    private void ConsiderPile(int pile, ulong wanted, ulong stuck)
    {
        ulong run = table.Run(pile);
        if (run == 0) return;

        ulong top = CardSet.Lowest(run), bottom = CardSet.Highest(run);
        int uncover = UncoverCard + PerFaceDownCard * table.FaceDown(pile);
        if ((top & table.WantedHome) != 0) ConsiderHome(top, pile, (top & stuck) != 0 ? uncover : CardHome);

        if ((bottom & wanted & stuck) != 0)
        {
            ConsiderTableau(bottom, pile, uncover);
        }
        else if ((bottom & wanted & ~CardSet.Kings) != 0)
        {
            bool kingWaits = ((stuck | table.Stock) & CardSet.Kings & ~wanted) != 0;
            ConsiderTableau(bottom, pile, kingWaits ? EmptyPileForKing : EmptyPile);
        }
    }

    private void ConsiderStock(ulong wanted, ulong stuck)
    {
        ulong playable = table.ReachableStock() & (wanted | table.WantedHome);
        for (; playable != 0; playable &= playable - 1)
        {
            ulong card = CardSet.Lowest(playable);
            bool freesRun = (CardSet.FittingOn(card) & stuck) != 0;
            if ((card & table.WantedHome) != 0) ConsiderHome(card, Table.OffTableau, CardHome);
            if ((card & wanted) != 0)
                ConsiderTableau(card, Table.OffTableau, freesRun ? StockCardThatFreesRun : StockCardToTableau);
        }
    }

    private void ConsiderHome(ulong card, int from, int appeal)
    {
        // Nothing is lost by sending a card home once no card but an ace could want to lie on it.
        bool safe = (CardSet.FittingOn(card) & ~table.Home & ~CardSet.Aces) == 0;
        if (IsBestSoFar(safe ? SafeCardHome : appeal)) best = new Move(card, from, Table.OffTableau);
    }

    private void ConsiderTableau(ulong card, int from, int appeal)
    {
        if (IsBestSoFar(appeal)) best = new Move(card, from, table.PileFor(card));
    }

    private bool IsBestSoFar(int appeal)
    {
        // A generator of its own keeps the lists the same on every runtime.
        whims = whims * 6364136223846793005 + 1442695040888963407;
        appeal += (int)(whims >> (64 - WhimBits));
        if (appeal <= bestAppeal) return false;

        bestAppeal = appeal;
        return true;
    }
}
