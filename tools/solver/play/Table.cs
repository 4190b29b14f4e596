using System.Diagnostics;
using static PlaceModified;

namespace Solitaire.Seeds;

/// <summary>A fast stand-in for the board model that shows a player all but the face-down cards.</summary>
internal sealed class Table
{
    public const int Piles = 7;

    /// <summary>In a move, the stock as its source or a foundation as its target.</summary>
    public const int OffTableau = -1;

    private readonly DrawMode mode;
    private readonly ulong[][] dealtPiles;
    private readonly ulong[] dealtStock;

    private readonly ulong[] runs = new ulong[Piles];
    private readonly int[] faceDown = new int[Piles];
    private readonly List<ulong> stock = [];
    private int turned;

    public Table(int seed, DrawMode mode)
    {
        var deal = BoardModified.GenerateBoard(seed);
        ulong[] CardsOf(int place) => [.. deal[place].Select(card => CardSet.FromValue(card.CardValue))];

        this.mode = mode;
        dealtPiles = [.. Enumerable.Range((int)PlacesIds.TABLEAU1, Piles).Select(CardsOf)];
        dealtStock = CardsOf((int)PlacesIds.DECK);
    }

    /// <summary>The cards on the foundations.</summary>
    public ulong Home { get; private set; }

    public ulong Stock { get; private set; }

    /// <summary>The cards that the foundations wait for.</summary>
    public ulong WantedHome => (CardSet.Successors(Home) | CardSet.Aces) & ~Home;

    /// <summary>Whether the game would offer to finish by itself.</summary>
    public bool IsDecided => (mode == DrawMode.One || stock.Count <= 1) && !faceDown.AsSpan().ContainsAnyExcept(0);

    /// <summary>The face-up cards of a pile.</summary>
    public ulong Run(int pile) => runs[pile];

    public int FaceDown(int pile) => faceDown[pile];

    public ulong WantedOn(int pile) => runs[pile] == 0 ? CardSet.Kings : CardSet.FittingOn(CardSet.Lowest(runs[pile]));

    /// <summary>The stock cards that turning it brings to the top, in this pass or the next.</summary>
    public ulong ReachableStock()
    {
        if (mode == DrawMode.One || Stock == 0) return Stock;

        const int turn = (int)DrawMode.Three;
        ulong cards = stock[^1];
        for (int i = turn - 1; i < stock.Count; i += turn) cards |= stock[i];
        for (int i = turned - 1; i >= 0 && i < stock.Count; i += turn) cards |= stock[i];
        return cards;
    }

    public void Deal()
    {
        for (int pile = 0; pile < Piles; pile++)
            (runs[pile], faceDown[pile]) = (dealtPiles[pile][pile], pile);

        stock.Clear();
        stock.AddRange(dealtStock);
        (Stock, Home, turned) = (0, 0, 0);
        foreach (ulong card in dealtStock) Stock |= card;
    }

    public void Make(Move move)
    {
        ulong moved = move.From == OffTableau ? TakeFromStock(move.Card) : TakeFromPile(move.From, move.Card);
        if (move.To == OffTableau) Home |= moved;
        else runs[move.To] |= moved;
    }

    /// <summary>The first pile that takes the card.</summary>
    public int PileFor(ulong card)
    {
        for (int pile = 0; pile < Piles; pile++)
        {
            if ((WantedOn(pile) & card) != 0) return pile;
        }

        throw new UnreachableException();
    }

    private ulong TakeFromStock(ulong card)
    {
        Stock &= ~card;
        if (mode == DrawMode.Three) stock.RemoveAt(turned = stock.IndexOf(card));
        return card;
    }

    private ulong TakeFromPile(int pile, ulong card)
    {
        ulong moved = runs[pile] & (card | (card - 1));
        runs[pile] &= ~moved;
        if (runs[pile] == 0 && faceDown[pile] > 0) runs[pile] = dealtPiles[pile][--faceDown[pile]];
        return moved;
    }
}
