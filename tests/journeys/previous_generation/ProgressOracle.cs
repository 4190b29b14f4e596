/*
 * Takes a snapshot of the running game's piles with Position.Of and searches outward from it
 * breadth first. Position.Next yields the positions one legal move away, and Verdict stops at the
 * first that shows progress, runs dry with false, or gives up with null above a limit. After the
 * snapshot the search works on its own integers and lists and never touches the scene. Positions
 * share lists with one another, so a move must copy whatever it changes.
 */
using Ziduridi;
using Ziduridi.Places;

namespace Solitaire.Journeys.PreviousGeneration;

/// <summary>
/// Says whether any sequence of legal moves turns a face-down card or puts one more card home, by trying them all on a
/// model of its own. It shares no code with the game's search, so that the two can be held against each other.
/// </summary>
public static class ProgressOracle
{
    private const int Piles = 7;
    private const int Ranks = 13;
    private const int Limit = 100_000;

    /// <summary>The answer for the board on the scene, with the stock's passes and the draw of the settings.</summary>
    public static bool CanProgress(GameManager manager) => Verdict(manager) ?? throw new InvalidOperationException(
        $"More than {Limit} positions follow {Position.Of(manager)}.");

    /// <summary>The answer, or none when more positions than the limit follow without any progress.</summary>
    public static bool? Verdict(GameManager manager, int limit = Limit) =>
        Verdict(Position.Of(manager), Settings.Draw3Cards ? 3 : 1, Settings.IsVegas, limit);

    /// <summary>Breadth first, with a visited set.</summary>
    public static bool? Verdict(Position start, int draw, bool isVegas, int limit)
    {
        // A record compares its arrays and lists by reference, so equal boards are recognised by
        // their Key text instead.
        var visited = new HashSet<string> { start.Key };
        var queue = new Queue<Position>([start]);
        // Progress is measured against the start, not the previous position. Taking a card down
        // from 5 home leaves 4, and putting it back gives 5 again, which is not more than 5 and so
        // does not count.
        var home = start.Home.Sum();
        while (queue.TryDequeue(out var position))
        {
            foreach (var next in position.Next(draw, isVegas))
            {
                if (next.Turned || next.Home.Sum() > home)
                    return true;
                if (visited.Add(next.Key))
                    queue.Enqueue(next);
            }

            // Checked only after a position's successors were tried, so progress among them still
            // wins over the limit. The set may overshoot the limit by one position's moves.
            if (visited.Count > limit)
                return null;
        }

        return false;
    }

    /// <summary>
    /// A card is suit times 13 plus rank, with the ace at 0 and the king at 12: 46 is suit 3, rank
    /// 7, the eight of hearts.
    /// </summary>
    private static int RankOf(int card) => card % Ranks;

    private static int SuitOf(int card) => card / Ranks;

    /// <summary>
    /// Suits of opposite colour have one odd and one even number, so their sum is odd. The eight of
    /// hearts (46) fits on the nine of spades (8): rank 8 is 7 + 1, and suits 0 + 3 make 3.
    /// </summary>
    private static bool Fits(int card, int under) =>
        RankOf(under) == RankOf(card) + 1 && (SuitOf(under) + SuitOf(card)) % 2 == 1;

    /// <summary>What a player sees: face-down cards only by their number.</summary>
    public sealed record Position(int[] Hidden, List<int>[] Up, int[] Home, List<int> Stock, List<int> Waste, int Passes)
    {
        /// <summary>
        /// Set by the move that made the position, and left out of Key, because Verdict returns at
        /// a turned position before it could be queued.
        /// </summary>
        public bool Turned { get; private init; }

        public string Key
        {
            get
            {
                // Cards become the characters from '@' to 's', which cannot collide with '/', '|'
                // or the digits of Passes, so two different boards never share a key.
                var text = new System.Text.StringBuilder(80);
                for (var pile = 0; pile < Piles; pile++)
                    text.Append((char)('a' + Hidden[pile])).AppendJoin("", Up[pile].Select(Char)).Append('/');
                return text.AppendJoin("", Home.Select(Char)).Append('|').AppendJoin("", Stock.Select(Char)).Append('|')
                    .AppendJoin("", Waste.Select(Char)).Append(Passes).ToString();

                static char Char(int card) => (char)('@' + card);
            }
        }

        /// <summary>The board in card values, to be read in a report.</summary>
        public override string ToString() => string.Join('/', Enumerable.Range(0, Piles).Select(pile => $"{Hidden[pile]}:{string.Join(',', Up[pile])}"))
            + $"|{string.Join(',', Home)}|{string.Join(',', Stock)}|{string.Join(',', Waste)}|{Passes}";

        /// <summary>
        /// Lists keep the order of the places' cards, and the search treats the last element as the
        /// top. Passes are capped at the number Vegas allows and stay 0 under other rules, so that
        /// counting them does not multiply the positions.
        /// </summary>
        public static Position Of(GameManager manager)
        {
            var piles = manager.transitionPlaces;
            var home = new int[4];
            foreach (var card in manager.finishPlaces.SelectMany(place => place.Cards))
                home[SuitOf(card.Value)]++;

            return new Position(
                [.. piles.Select(pile => pile.Cards.Count(card => !card.FaceUp))],
                [.. piles.Select(pile => pile.Cards.Where(card => card.FaceUp).Select(card => card.Value).ToList())],
                home,
                [.. manager.deckPlace.Cards.Select(card => card.Value)],
                [.. manager.deckDrawPlace.Cards.Select(card => card.Value)],
                Settings.IsVegas ? Math.Min(manager.deckPlace.PassCount, Settings.Draw3Cards ? 3 : 1) : 0);
        }

        public IEnumerable<Position> Next(int draw, bool isVegas)
        {
            for (var pile = 0; pile < Piles; pile++)
            {
                for (var index = 0; index < Up[pile].Count; index++)
                {
                    // Any face-up card may lead a run with everything above it. Only the leading
                    // card is tested against the target, since the face-up cards of a pile are
                    // taken to be in sequence already.
                    var run = Up[pile][index..];
                    for (var target = 0; target < Piles; target++)
                    {
                        if (target != pile && Takes(target, run[0]))
                            yield return Moved(pile, index, target);
                    }
                }

                if (Up[pile].Count > 0 && GoesHome(Up[pile][^1]))
                    yield return Moved(pile, Up[pile].Count - 1, target: -1);
            }

            if (Waste.Count > 0)
            {
                var top = Waste[^1];
                if (GoesHome(top))
                    yield return FromWaste(target: -1);
                for (var target = 0; target < Piles; target++)
                {
                    if (Takes(target, top))
                        yield return FromWaste(target);
                }
            }

            // Cards may come back from the foundations, as that can open a way to progress. With
            // two hearts home the top one is 3 * 13 + 2 - 1 = 40, the two of hearts.
            for (var suit = 0; suit < 4; suit++)
            {
                for (var target = 0; Home[suit] > 0 && target < Piles; target++)
                {
                    if (Takes(target, suit * Ranks + Home[suit] - 1))
                        yield return FromHome(suit, target);
                }
            }

            // Turning the waste over reverses it, so that the card drawn first is drawn first
            // again: a waste of 4, 3, 2 becomes a stock of 2, 3, 4 with 4 on top. Vegas allows as
            // many passes as cards per draw.
            if (Stock.Count > 0)
                yield return Drawn(draw, isVegas);
            else if (Waste.Count > 0 && !(isVegas && Passes >= draw))
                yield return this with { Stock = [.. Enumerable.Reverse(Waste)], Waste = [], Turned = false };
        }

        /// <summary>
        /// An empty pile takes only a king, and only if no face-down card is left in it.
        /// </summary>
        private bool Takes(int pile, int card) => Up[pile].Count == 0
            ? Hidden[pile] == 0 && RankOf(card) == Ranks - 1
            : Fits(card, Up[pile][^1]);

        /// <summary>
        /// The count of a suit's cards at home equals the rank it needs next: 0 home asks for the
        /// ace, rank 0.
        /// </summary>
        private bool GoesHome(int card) => Home[SuitOf(card)] == RankOf(card);

        /// <summary>
        /// A negative target means the foundation. Piles are copied first because a with expression
        /// copies only the references, and a change in place would spoil positions that are still
        /// queued.
        /// </summary>
        private Position Moved(int pile, int index, int target)
        {
            var (hidden, up) = (Hidden.ToArray(), Up.Select(cards => cards.ToList()).ToArray());
            var run = up[pile][index..];
            up[pile].RemoveRange(index, run.Count);
            // The uncovered card leaves the hidden count but joins no list, as its value is
            // unknown to the player. Such a position cannot be played on, which is fine because
            // Verdict ends the search there.
            var turned = up[pile].Count == 0 && hidden[pile] > 0;
            if (turned)
                hidden[pile]--;

            var home = Home.ToArray();
            if (target < 0)
                home[SuitOf(run[0])]++;
            else
                up[target].AddRange(run);
            return this with { Hidden = hidden, Up = up, Home = home, Turned = turned };
        }

        private Position FromWaste(int target)
        {
            var (up, home) = (Up.Select(cards => cards.ToList()).ToArray(), Home.ToArray());
            if (target < 0)
                home[SuitOf(Waste[^1])]++;
            else
                up[target].Add(Waste[^1]);
            return this with { Up = up, Home = home, Waste = Waste[..^1], Turned = false };
        }

        private Position FromHome(int suit, int target)
        {
            var (up, home) = (Up.Select(cards => cards.ToList()).ToArray(), Home.ToArray());
            // The decrement comes first, so the new count is also the rank of the card taken: from
            // 2 home it becomes 1, giving the suit's two.
            up[target].Add(suit * Ranks + --home[suit]);
            return this with { Up = up, Home = home, Turned = false };
        }

        // The drawn cards come off the stock's top, and the deepest of them ends on the waste's top.
        // Only Vegas counts the passes, and only up to the last one that it allows.
        private Position Drawn(int draw, bool isVegas)
        {
            // A short stock gives what it has. Drawing three from 1, 2, 3, 4 leaves 1 and adds 4,
            // 3, 2 to the waste, so 2 can be played.
            var count = Math.Min(draw, Stock.Count);
            var stock = Stock[..^count];
            var waste = Waste.Concat(Enumerable.Reverse(Stock[^count..])).ToList();
            var passes = isVegas && stock.Count == 0 ? Math.Min(Passes + 1, draw) : Passes;
            return this with { Stock = stock, Waste = waste, Passes = passes, Turned = false };
        }
    }
}
