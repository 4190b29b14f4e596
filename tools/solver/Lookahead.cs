/*
 * Searches breadth first from a copy of the board's position, so no move is made on the board
 * itself. CanGetAnywhere takes positions from a queue, has Moves produce those one step on, and
 * stops at the first that beats the start. Moves asks HomeFor, Takes and PlayableStock what is
 * legal, then builds each card move from a TakeFrom step and a Put step. The take comes first
 * because it makes the copy that the put completes.
 */
using static PlaceModified;

namespace Solitaire.Seeds;

/// <summary>
/// Says, by trying every sequence of legal moves, whether a board can get anywhere: turn up a hidden card, play a
/// stock card or hold more cards on its foundations. It shares no code with the game's own search.
/// </summary>
public static class Lookahead
{
    private const int DrawThree = 3;

    /// <summary>True when some sequence gets somewhere, false when none does, null when there were too many.</summary>
    public static bool? CanGetAnywhere(BoardModified board, int maxPositions = 1_000_000)
    {
        var start = Spot.Read(board);
        // Gains are measured against the start, not the previous position. With 5 cards home at
        // the start, taking one down and putting it back gives 5, 4, 5 and is no gain.
        var target = (start.Hidden, start.Stock.Count, start.HomeCount);
        // Keys are stored rather than Spots, because records compare their arrays and lists by
        // reference and equal positions would look new. Key can omit the stock's cards, since a
        // position that has lost one ends the search before its key is needed.
        HashSet<string> seen = [start.Key];
        Queue<Spot> queue = new([start]);
        while (queue.TryDequeue(out var spot))
        {
            foreach (var next in spot.Moves())
            {
                if (next.Hidden < target.Hidden || next.Stock.Count < target.Count || next.HomeCount > target.HomeCount)
                    return true;
                if (!seen.Add(next.Key))
                    continue;
                // The limit counts distinct positions, the start included. False is returned only
                // once the queue has run dry.
                if (seen.Count > maxPositions)
                    return null;
                queue.Enqueue(next);
            }
        }

        return false;
    }

    /// <summary>A position: piles bottom first, the foundations by their place, and the stock with its waste.</summary>
    private sealed record Spot(List<(int Card, bool Up)>[] Piles, List<int>[] Homes, int[] Suits, List<int> Stock,
        int Turned, bool DrawsThree)
    {
        public int Hidden => Piles.Sum(pile => pile.Count(card => !card.Up));
        public int HomeCount => Homes.Sum(home => home.Count);

        // Which pile holds which cards makes no difference to where the cards can go.
        public string Key =>
            string.Join('|', Piles.Select(pile => string.Join(',', pile.Select(c => c.Up ? c.Card : -1 - c.Card))).Order())
            + "#" + string.Join(',', Homes.Select(home => home.Count)) + "#" + Turned;

        public static Spot Read(BoardModified board)
        {
            var piles = Enumerable.Range((int)PlacesIds.TABLEAU1, 7)
                .Select(id => (board.GetPlace(id)!.Cards ?? []).Select(card => (card.CardValue, card.FacingUp)).ToList())
                .ToArray();
            // Homes and Suits are filled from this one sequence, so an index means the same
            // foundation in both.
            var foundations = board.GetPlaces<ColorFinishPlaceModified>();
            return new Spot(
                piles,
                [.. foundations.Select(place => (place.Cards ?? []).Select(card => card.CardValue).ToList())],
                [.. foundations.Select(place => (int)place.Suit)],
                [.. (board.GetPlace(PlacesIds.DECK)!.Cards ?? []).Select(card => card.CardValue)],
                board is BoardModifiedDraw3 ? board.TurnedCards : 0,
                board is BoardModifiedDraw3);
        }

        public IEnumerable<Spot> Moves()
        {
            for (var from = 0; from < Piles.Length; from++)
            {
                // FindIndex gives -1 for a pile without face-up cards, which skips it. Any face-up
                // card can start a move and takes those above it along, but only the last may go
                // home.
                for (var index = Piles[from].FindIndex(card => card.Up); index >= 0 && index < Piles[from].Count; index++)
                {
                    var card = Piles[from][index].Card;
                    if (index == Piles[from].Count - 1 && HomeFor(card) is int home)
                        yield return TakeFromPile(from, index).PutHome(home, card);
                    for (var to = 0; to < Piles.Length; to++)
                    {
                        // A king moved from the bottom of one pile to an empty one gives the same
                        // Key, so the search drops that position.
                        if (to != from && Takes(to, card))
                            yield return TakeFromPile(from, index).PutOnPile(to, Piles[from][index..]);
                    }
                }
            }

            for (var home = 0; home < Homes.Length; home++)
            {
                if (Homes[home] is not [.., var card])
                    continue;
                for (var to = 0; to < Piles.Length; to++)
                {
                    if (Takes(to, card))
                        yield return TakeFromHome(home).PutOnPile(to, [(card, true)]);
                }
            }

            foreach (var (index, card) in PlayableStock())
            {
                if (HomeFor(card) is int home)
                    yield return TakeFromStock(index).PutHome(home, card);
                for (var to = 0; to < Piles.Length; to++)
                {
                    if (Takes(to, card))
                        yield return TakeFromStock(index).PutOnPile(to, [(card, true)]);
                }
            }

            // The waste is the first Turned cards of Stock. With 8 cards, Turned goes 0, 3, 6, 8.
            // Turning back early reaches nothing that turning on to the end first would not.
            if (DrawsThree && Turned < Stock.Count)
                yield return this with { Turned = Math.Min(Stock.Count, Turned + DrawThree) };
            if (DrawsThree && Turned > 0)
                yield return this with { Turned = 0 };
        }

        // Draw one lets any stock card be played; draw three only the top of the waste.
        private IEnumerable<(int Index, int Card)> PlayableStock() => DrawsThree
            ? Turned > 0 ? [(Turned - 1, Stock[Turned - 1])] : []
            : Stock.Select((card, index) => (index, card));

        private int? HomeFor(int card)
        {
            for (var home = 0; home < Homes.Length; home++)
            {
                // Ranks count from 0, so a foundation's count is the rank it needs next: card 16
                // is suit 1, rank 3, and needs 3 cards there.
                if (Suits[home] == card / 13 && Homes[home].Count == card % 13)
                    return home;
            }

            return null;
        }

        private bool Takes(int pile, int card)
        {
            if (Piles[pile] is not [.., var top])
                return card % 13 == 12;
            // An odd sum of suits means opposite colours. Card 18 (suit 1, rank 5) takes card 4
            // (suit 0, rank 4), but not card 17 (suit 1, rank 4).
            return top.Up && top.Card % 13 == card % 13 + 1 && (top.Card / 13 + card / 13) % 2 == 1;
        }

        /// <summary>
        /// Piles get new lists because they are changed in place; Homes and Stock stay shared and
        /// are replaced whole.
        /// </summary>
        private Spot Copy() => this with { Piles = [.. Piles.Select(pile => pile.ToList())] };

        private Spot TakeFromPile(int pile, int index)
        {
            var next = Copy();
            next.Piles[pile].RemoveRange(index, next.Piles[pile].Count - index);
            // Turning up the bared card lowers Hidden, which is one of the gains the search looks
            // for.
            if (next.Piles[pile] is [.., (var card, false)])
                next.Piles[pile][^1] = (card, true);
            return next;
        }

        private Spot TakeFromStock(int index) =>
            Copy() with { Stock = [.. Stock.Where((_, i) => i != index)], Turned = DrawsThree ? index : 0 };

        private Spot TakeFromHome(int home) =>
            Copy() with { Homes = [.. Homes.Select((h, i) => i == home ? h[..^1] : h)] };

        private Spot PutHome(int home, int card) =>
            this with { Homes = [.. Homes.Select((h, i) => i == home ? [.. h, card] : h)] };

        /// <summary>
        /// Changes this Spot's own list, so call it only on the fresh copy from a TakeFrom method.
        /// </summary>
        private Spot PutOnPile(int pile, List<(int Card, bool Up)> cards)
        {
            Piles[pile].AddRange(cards);
            return this;
        }
    }
}
