using System.Numerics;
using Ziduridi.Data;
using Ziduridi.Places;

namespace Ziduridi.HintHighlight;

/// <summary>
/// Looks further than the move search, for boards where that finds nothing: the shortest sequence of legal moves,
/// through the stock and down from the foundations too, after which a face-down card turns or one more card lies
/// home. It gives that sequence's first move, so that each hint followed comes one move closer. Moves that only shuttle
/// cards between places of one kind lead nowhere, so a board that has nothing else stays without a move.
/// </summary>
internal sealed class WayOnSearch(DeckPlace stock, Place waste, Place[] foundations, Place[] tableau)
{
    /// <summary>Positions looked at before giving up; the boards of real games need far fewer.</summary>
    public const int MOST_POSITIONS = 20_000;

    private const int NoFoundation = -1;

    /// <summary>
    /// The way last given: the board it was given on, the board its first move leads to unless that move ends the way,
    /// and its goal.
    /// </summary>
    private (Fingerprint At, Fingerprint? Next, int HomeToBeat, Move Move)? way;

    /// <summary>
    /// The board last searched in vain, and the goal searched for, so that taps and hints on it do not search again.
    /// </summary>
    private (Fingerprint At, int HomeToBeat)? inVain;

    /// <summary>The first move on the way, or none when no sequence of moves leads on.</summary>
    public Move? Find()
    {
        var start = Position.Of(stock, waste, foundations, tableau);
        return Find(start, start.HomeCount);
    }

    /// <summary>
    /// The next move of the way last given, once its first move was made. The move search must not be asked there,
    /// as it would send home at once a card that came down for the way.
    /// </summary>
    public Move? GoOn()
    {
        if (way is not { } last)
            return null;

        var start = Position.Of(stock, waste, foundations, tableau);
        var key = start.InPlace;
        return key == last.At ? last.Move : key == last.Next ? Find(start, last.HomeToBeat) : null;
    }

    private Move? Find(Position start, int homeToBeat)
    {
        var rules = new Rules(DeckPlace.DrawSize, Settings.IsVegas);
        var visited = new HashSet<Fingerprint> { start.Key };
        var queue = new Queue<(Position Position, Move First, Fingerprint Next)>();
        var at = start.InPlace;
        if (inVain is { } last && last.At == at && last.HomeToBeat <= homeToBeat)
            return null;

        foreach (var (move, next) in start.Next(rules))
        {
            if (next.Turned || next.HomeCount > homeToBeat)
                return Give(move, next: null);
            if (visited.Add(next.Key))
                queue.Enqueue((next, move, next.InPlace));
        }

        while (visited.Count < MOST_POSITIONS && queue.TryDequeue(out var entry))
        {
            foreach (var (_, next) in entry.Position.Next(rules))
            {
                if (next.Turned || next.HomeCount > homeToBeat)
                    return Give(entry.First, entry.Next);
                if (visited.Add(next.Key))
                    queue.Enqueue((next, entry.First, entry.Next));
            }
        }

        inVain = (at, homeToBeat);
        return null;

        Move Give(Move move, Fingerprint? next)
        {
            way = (at, next, homeToBeat, move);
            return move;
        }
    }

    /// <summary>
    /// Two unrelated 64-bit hashes of a board; that two boards share both is not to be expected. Unless asked for in
    /// place, the piles count as a set: boards that differ only in which pile is where lead on alike, such as a king in
    /// one empty column or another.
    /// </summary>
    private readonly record struct Fingerprint(ulong First, ulong Second) : IComparable<Fingerprint>
    {
        private static Fingerprint Start => new(14695981039346656037UL, 0x9E3779B97F4A7C15UL);

        public static Fingerprint Of(Position position, bool inPlace = false)
        {
            Span<Fingerprint> piles = stackalloc Fingerprint[position.Piles];
            for (var pile = 0; pile < piles.Length; pile++)
                piles[pile] = position.PrintPile(pile, Start);
            if (!inPlace)
                piles.Sort();

            var whole = Start;
            foreach (var pile in piles)
                whole = whole.With((long)pile.First).With((long)pile.Second);
            return position.PrintRest(whole);
        }

        public int CompareTo(Fingerprint other) =>
            First != other.First ? First.CompareTo(other.First) : Second.CompareTo(other.Second);

        public Fingerprint With(long part) => new(
            (First ^ (ulong)part) * 1099511628211UL,
            BitOperations.RotateLeft(Second ^ ((ulong)part * 0xC2B2AE3D27D4EB4FUL), 31) * 0x165667B19E3779F9UL);
    }

    private readonly record struct Rules(int DrawSize, bool IsVegas)
    {
        public bool MayTurnOver(int passes) => !IsVegas || passes < DrawSize;
    }

    /// <summary>
    /// A board as the player sees it: the face-down cards only by their number. The foundations hold their top card.
    /// </summary>
    private sealed class Position
    {
        private const Place.PlaceId Deck = Place.PlaceId.DECK;
        private const Place.PlaceId Waste = Place.PlaceId.WASTE;

        private int[] hidden = [];
        private List<int>[] up = [];
        private int[] home = [];
        private List<int> stock = [];
        private List<int> waste = [];
        private int passes;
        private Fingerprint? key;

        /// <summary>Whether the move that led here turned a card face up.</summary>
        public bool Turned { get; private set; }

        public int HomeCount
        {
            get
            {
                var count = 0;
                foreach (var top in home)
                    count += top == NoFoundation ? 0 : top % Card.KINDS_AMOUNT + 1;
                return count;
            }
        }

        /// <summary>The board in 128 bits, to tell boards apart that lead on differently.</summary>
        public Fingerprint Key => key ??= Fingerprint.Of(this);

        /// <summary>The board in 128 bits, each pile in its place.</summary>
        public Fingerprint InPlace => Fingerprint.Of(this, inPlace: true);

        public static Position Of(DeckPlace stock, Place waste, Place[] foundations, Place[] tableau) => new()
        {
            hidden = [.. tableau.Select(pile => pile.Cards.Count(card => !card.FaceUp))],
            up = [.. tableau.Select(pile => pile.Cards.Where(card => card.FaceUp).Select(card => card.Value).ToList())],
            home = [.. foundations.Select(place => place.TopCard?.Value ?? NoFoundation)],
            stock = [.. stock.Cards.Select(card => card.Value)],
            waste = [.. waste.Cards.Select(card => card.Value)],
            passes = Settings.IsVegas ? Math.Min(stock.PassCount, DeckPlace.DrawSize) : 0,
        };

        /// <summary>Every legal move, with the board that it leaves: homeward ones first, the stock last.</summary>
        public IEnumerable<(Move Move, Position Next)> Next(Rules rules) =>
            Homeward().Concat(Across()).Concat(FromWaste()).Concat(Down()).Concat(FromStock(rules));

        private IEnumerable<(Move, Position)> Homeward()
        {
            for (var pile = 0; pile < up.Length; pile++)
            {
                if (up[pile] is [.., var top] && FoundationFor(top) is var foundation && foundation != NoFoundation)
                    yield return (Of(top, Foundation(foundation), Tableau(pile)), Moved(pile, up[pile].Count - 1, -1 - foundation));
            }

            if (waste is [.., var drawn] && FoundationFor(drawn) is var home && home != NoFoundation)
                yield return (Of(drawn, Foundation(home), Waste), Played(-1 - home));
        }

        private IEnumerable<(Move, Position)> Across()
        {
            for (var pile = 0; pile < up.Length; pile++)
            {
                for (var index = 0; index < up[pile].Count; index++)
                {
                    for (var target = 0; target < up.Length; target++)
                    {
                        if (target != pile && Takes(target, up[pile][index]))
                            yield return (Of(up[pile][index], Tableau(target), Tableau(pile)), Moved(pile, index, target));
                    }
                }
            }
        }

        private IEnumerable<(Move, Position)> FromWaste()
        {
            for (var target = 0; waste.Count > 0 && target < up.Length; target++)
            {
                if (Takes(target, waste[^1]))
                    yield return (Of(waste[^1], Tableau(target), Waste), Played(target));
            }
        }

        private IEnumerable<(Move, Position)> Down()
        {
            for (var foundation = 0; foundation < home.Length; foundation++)
            {
                for (var target = 0; home[foundation] != NoFoundation && target < up.Length; target++)
                {
                    if (Takes(target, home[foundation]))
                        yield return (Of(home[foundation], Tableau(target), Foundation(foundation)), Down(foundation, target));
                }
            }
        }

        // Turning the waste over is offered from the stock too, which is where the player clicks for it.
        private IEnumerable<(Move, Position)> FromStock(Rules rules)
        {
            if (stock.Count > 0)
                yield return (Of(stock[^1], Waste, Deck), Drawn(rules));
            else if (waste.Count > 1 && rules.MayTurnOver(passes))
                yield return (Of(waste[0], Waste, Deck), TurnedOver());
        }

        public int Piles => up.Length;

        /// <summary>Adds a pile's face-down count and its face-up cards to a fingerprint.</summary>
        public Fingerprint PrintPile(int pile, Fingerprint print)
        {
            print = print.With(100 + hidden[pile]);
            foreach (var card in up[pile])
                print = print.With(card);
            return print;
        }

        /// <summary>Adds the foundations, stock, waste and passes to a fingerprint, with a mark between them.</summary>
        public Fingerprint PrintRest(Fingerprint print)
        {
            foreach (var top in home)
                print = print.With(200 + top);
            print = print.With(300);
            foreach (var card in stock)
                print = print.With(card);
            print = print.With(400);
            foreach (var card in waste)
                print = print.With(card);
            return print.With(500 + passes);
        }

        private static Place.PlaceId Tableau(int pile) => Place.PlaceId.TABLEAU1 + pile;

        private static Place.PlaceId Foundation(int index) => Place.PlaceId.FOUNDATION1 + index;

        private static Move Of(int card, Place.PlaceId to, Place.PlaceId from) => new(card, to, from, flip: false);

        private static bool IsKing(int card) => Card.KindFromValue(card) == Card.Kind.KING;

        private static bool Carries(int under, int card) => Card.KindFromValue(under) == Card.KindFromValue(card) + 1
            && Card.DifferentColors(Card.SuitFromValue(under), Card.SuitFromValue(card));

        private bool Takes(int pile, int card) =>
            up[pile] is [.., var top] ? Carries(top, card) : hidden[pile] == 0 && IsKing(card);

        // As on the board: the first foundation that takes the card, an empty one only an ace.
        private int FoundationFor(int card) => Array.FindIndex(home, top => top == NoFoundation
            ? Card.KindFromValue(card) == Card.Kind.ACE
            : Card.SuitFromValue(top) == Card.SuitFromValue(card) && top + 1 == card);

        private Position Copy() => new()
        {
            hidden = hidden,
            up = up,
            home = home,
            stock = stock,
            waste = waste,
            passes = passes,
        };

        // The piles that a move leaves alone are shared between the boards.
        private List<int>[] Changed(int pile, int other = NoFoundation)
        {
            var piles = (List<int>[])up.Clone();
            piles[pile] = [.. up[pile]];
            if (other >= 0)
                piles[other] = [.. up[other]];
            return piles;
        }

        private int[] HomeWith(int foundation, int top)
        {
            var tops = (int[])home.Clone();
            tops[foundation] = top;
            return tops;
        }

        /// <summary>A target below 0 is a foundation: -1 the first.</summary>
        private Position Moved(int pile, int index, int target)
        {
            var next = Copy();
            next.up = Changed(pile, target);
            var run = next.up[pile][index..];
            next.up[pile].RemoveRange(index, run.Count);
            if (next.up[pile].Count == 0 && hidden[pile] > 0)
            {
                next.hidden = (int[])hidden.Clone();
                next.hidden[pile]--;
                next.Turned = true;
            }

            if (target < 0)
                next.home = HomeWith(-1 - target, run[0]);
            else
                next.up[target].AddRange(run);
            return next;
        }

        private Position Played(int target)
        {
            var next = Copy();
            next.waste = waste[..^1];
            if (target < 0)
            {
                next.home = HomeWith(-1 - target, waste[^1]);
            }
            else
            {
                next.up = Changed(target);
                next.up[target].Add(waste[^1]);
            }

            return next;
        }

        private Position Down(int foundation, int target)
        {
            var next = Copy();
            var card = home[foundation];
            next.home = HomeWith(foundation, Card.KindFromValue(card) == Card.Kind.ACE ? NoFoundation : card - 1);
            next.up = Changed(target);
            next.up[target].Add(card);
            return next;
        }

        // The drawn cards leave the stock's top; the deepest of them ends on the waste's top.
        private Position Drawn(Rules rules)
        {
            var count = Math.Min(rules.DrawSize, stock.Count);
            var next = Copy();
            next.stock = stock[..^count];
            next.waste = [.. waste, .. Enumerable.Reverse(stock[^count..])];
            if (rules.IsVegas && next.stock.Count == 0)
                next.passes = Math.Min(passes + 1, rules.DrawSize);
            return next;
        }

        private Position TurnedOver()
        {
            var next = Copy();
            (next.stock, next.waste) = ([.. Enumerable.Reverse(waste)], []);
            return next;
        }
    }
}
