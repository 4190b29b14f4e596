using System.Numerics;
using System.Runtime.CompilerServices;
using Ziduridi.Data;
using Ziduridi.Places;

namespace Ziduridi.HintHighlight;

/// <summary>
/// Looks further than the move search, for boards where that finds nothing: the shortest sequence of legal moves,
/// through the stock and down from the foundations too, after which a face-down card turns or one more card lies
/// home. It gives that sequence's first move, so that each hint followed comes one move closer. Moves that only shuttle
/// cards between places of one kind lead nowhere, so a board that has nothing else stays without a move.
/// </summary>
/// <remarks>
/// A frame must not feel it: the boards waiting to be looked at lie packed one after another in a single array, and
/// each is unpacked into a small scratch board on which every move is tried. The piles that a move leaves alone keep
/// their fingerprints.
/// </remarks>
internal sealed class WayOnSearch(DeckPlace stock, Place waste, Place[] foundations, Place[] tableau)
{
    /// <summary>Positions looked at before giving up; the boards of real games need far fewer.</summary>
    public const int MOST_POSITIONS = 250_000;

    /// <summary>
    /// The way last given: the board it was given on, the board its first move leads to unless that move ends the way,
    /// and its goal.
    /// </summary>
    private (Fingerprint At, Fingerprint? Next, int HomeToBeat, Move Move)? way;

    /// <summary>
    /// The board last searched in vain, and the goal searched for, so that taps and hints on it do not search again.
    /// </summary>
    private (Fingerprint At, int HomeToBeat)? inVain;

    private readonly ulong[] words = Fingerprint.MakeWords();
    private readonly byte[] exact = Fingerprint.MakeNames();

    /// <summary>The first move on the way, or none when no sequence of moves leads on.</summary>
    public Move? Find()
    {
        var start = Board.Of(stock, waste, foundations, tableau);
        return Find(start, Board.HomeCount(start));
    }

    /// <summary>
    /// The next move of the way last given, once its first move was made. The move search must not be asked there,
    /// as it would send home at once a card that came down for the way.
    /// </summary>
    public Move? GoOn()
    {
        if (way is not { } last)
            return null;

        var start = Board.Of(stock, waste, foundations, tableau);
        var key = Fingerprint.InPlace(start, words, exact);
        return key == last.At ? last.Move : key == last.Next ? Find(start, last.HomeToBeat) : null;
    }

    private Move? Find(byte[] start, int homeToBeat)
    {
        var at = Fingerprint.InPlace(start, words, exact);
        if (inVain is { } last && last.At == at && last.HomeToBeat <= homeToBeat)
            return null;

        var rules = new Rules(DeckPlace.DrawSize, Settings.IsVegas);
        var search = new Search(rules, homeToBeat, words, start);
        var first = new List<(Move Move, Fingerprint Next)>();
        var step = search.Expand(start, firstMove: -1, onStart: (code, next) =>
        {
            first.Add((MoveOf(start, code), Fingerprint.InPlace(next, words, exact)));
            return first.Count - 1;
        });
        if (step is { } found)
            return Give(MoveOf(start, found.Code), next: null);

        while (search.Count < MOST_POSITIONS && search.Next() is { } board)
        {
            if (search.Expand(board.Board, board.FirstMove) is { } reached)
                return Give(first[reached.FirstMove].Move, first[reached.FirstMove].Next);
        }

        inVain = (at, homeToBeat);
        return null;

        Move Give(Move move, Fingerprint? next)
        {
            way = (at, next, homeToBeat, move);
            return move;
        }
    }

    /// <summary>The move on the scene that a move of the search stands for, made on the board where the search began.</summary>
    private Move MoveOf(byte[] board, int code)
    {
        var (kind, a, b, c) = Moves.Split(code);
        return kind switch
        {
            Moves.ACROSS => Of(Board.Up(board, a, b), Tableau(c), Tableau(a)),
            Moves.HOME => Of(Board.Top(board, a), Foundation(FoundationFor(Board.Top(board, a))), Tableau(a)),
            Moves.WASTE_HOME => Of(Board.WasteTop(board), Foundation(FoundationFor(Board.WasteTop(board))), Place.PlaceId.WASTE),
            Moves.WASTE_TO => Of(Board.WasteTop(board), Tableau(c), Place.PlaceId.WASTE),
            Moves.DOWN => Of(Board.HomeTop(board, a), Tableau(c), Foundation(FoundationOf(Board.HomeTop(board, a)))),
            Moves.DRAW => Of(Board.StockTop(board), Place.PlaceId.WASTE, Place.PlaceId.DECK),
            _ => Of(Board.Talon(board, 0), Place.PlaceId.WASTE, Place.PlaceId.DECK),
        };

        static Move Of(int card, Place.PlaceId to, Place.PlaceId from) => new(card, to, from, flip: false);
    }

    private static Place.PlaceId Tableau(int pile) => Place.PlaceId.TABLEAU1 + pile;

    private static Place.PlaceId Foundation(int index) => Place.PlaceId.FOUNDATION1 + index;

    // As on the board: the first foundation that takes the card, an empty one only an ace.
    private int FoundationFor(int card) => Array.FindIndex(foundations, place => place.TopCard is not { } top
        ? Card.KindFromValue(card) == Card.Kind.ACE
        : Card.SuitFromValue(top.Value) == Card.SuitFromValue(card) && top.Value + 1 == card);

    private int FoundationOf(int top) => Array.FindIndex(foundations, place => place.TopCard?.Value == top);

    /// <summary>
    /// Two unrelated 64-bit hashes of a board; that two boards share both is not to be expected. Unless asked for in
    /// place, the piles count as a set: boards that differ only in which pile is where lead on alike, such as a king in
    /// one empty column or another. The set's print is the sum of its piles' prints, so a move changes only the terms
    /// of the piles it touches.
    /// </summary>
    private readonly record struct Fingerprint(ulong First, ulong Second)
    {
        private static Fingerprint Start => new(14695981039346656037UL, 0x9E3779B97F4A7C15UL);

        // Depths in a pile or places in the row; at the last depth lies a pile's face-down count.
        private const int Depths = 32;
        private const int Codes = 64;


        /// <summary>
        /// A pile's face-down count and its face-up cards, each at its depth; each card by the name it is given, which
        /// is itself unless the search takes it for its twin.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Fingerprint Pile(ReadOnlySpan<byte> board, int pile, ReadOnlySpan<ulong> words, ReadOnlySpan<byte> names)
        {
            var cards = Board.PileSpan(board, pile);
            var (first, second) = (words[2 * ((Depths - 1) * Codes + cards[0])], words[2 * ((Depths - 1) * Codes + cards[0]) + 1]);
            for (var depth = 0; depth < cards[1]; depth++)
            {
                var word = 2 * (depth * Codes + names[cards[2 + depth]]);
                (first, second) = (first + words[word], second + words[word + 1]);
            }

            return new(Mix(first), Mix(second ^ 0x94D049BB133111EBUL));
        }

        /// <summary>The stock and the waste in one row, as they lie, without the mark between them.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Fingerprint Row(ReadOnlySpan<byte> board, ReadOnlySpan<ulong> words, ReadOnlySpan<byte> names)
        {
            var (first, second) = (0UL, 0UL);
            for (var index = 0; index < board[Board.TALON]; index++)
            {
                var word = 2 * (index * Codes + names[board[Board.TALON + 2 + index]]);
                (first, second) = (first + words[word], second + words[word + 1]);
            }

            return new(Mix(first ^ 0xD6E8FEB86659FD93UL), Mix(second ^ 0xA0761D6478BD642FUL));
        }

        /// <summary>Every card by itself.</summary>
        public static byte[] MakeNames() => [.. Enumerable.Range(0, Codes).Select(card => (byte)card)];

        /// <summary>A fixed random word for each card at each depth, for each half.</summary>
        public static ulong[] MakeWords()
        {
            var words = new ulong[2 * Depths * Codes];
            var state = 0x2545F4914F6CDD1DUL;
            for (var index = 0; index < words.Length; index++)
                words[index] = Mix(state += 0x9E3779B97F4A7C15UL);
            return words;
        }

        /// <summary>The mark between stock and waste, the foundations and the passes, which fit in one word.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Fingerprint Counts(ReadOnlySpan<byte> board)
        {
            var counts = (ulong)board[Board.TALON + 1] | (ulong)board[Board.PASSES] << 8 | 1UL << 63;
            for (var suit = 0; suit < 4; suit++)
                counts |= (ulong)board[Board.HOME + suit] << (16 + 8 * suit);
            return new Fingerprint(counts, counts).Mixed();
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Fingerprint InPlace(ReadOnlySpan<byte> board, ReadOnlySpan<ulong> words, ReadOnlySpan<byte> exact)
        {
            var whole = Start;
            for (var pile = 0; pile < Board.PILES; pile++)
            {
                var print = Pile(board, pile, words, exact);
                whole = whole.With((long)print.First).With((long)print.Second);
            }

            var rest = Row(board, words, exact) + Counts(board);
            return whole.With((long)rest.First).With((long)rest.Second);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Fingerprint operator +(Fingerprint left, Fingerprint right) =>
            new(left.First + right.First, left.Second + right.Second);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Fingerprint operator -(Fingerprint left, Fingerprint right) =>
            new(left.First - right.First, left.Second - right.Second);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private Fingerprint With(long part) => new(
            (First ^ (ulong)part) * 1099511628211UL,
            BitOperations.RotateLeft(Second ^ ((ulong)part * 0xC2B2AE3D27D4EB4FUL), 31) * 0x165667B19E3779F9UL);

        // Spreads every bit over the whole word, so that sums of prints do not cancel by accident.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private Fingerprint Mixed() => new(Mix(First), Mix(Second ^ 0x94D049BB133111EBUL));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static ulong Mix(ulong value)
        {
            value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9UL;
            value = (value ^ (value >> 27)) * 0x94D049BB133111EBUL;
            return value ^ (value >> 31);
        }
    }

    private readonly record struct Rules(int DrawSize, bool IsVegas)
    {
        public bool MayTurnOver(int passes) => !IsVegas || passes < DrawSize;
    }

    /// <summary>A move of the search in one number: its kind and up to three small numbers.</summary>
    private static class Moves
    {
        public const int ACROSS = 0;
        public const int HOME = 1;
        public const int WASTE_HOME = 2;
        public const int WASTE_TO = 3;
        public const int DOWN = 4;
        public const int DRAW = 5;
        public const int TURN_OVER = 6;

        public static int Of(int kind, int a = 0, int b = 0, int c = 0) => kind << 24 | a << 16 | b << 8 | c;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static (int Kind, int A, int B, int C) Split(int code) =>
            (code >> 24, code >> 16 & 0xFF, code >> 8 & 0xFF, code & 0xFF);
    }

    /// <summary>
    /// A board in bytes, as the player sees it: the face-down cards only by their number, the foundations by how many
    /// cards each suit has home. Each pile has its face-down count, its face-up count and the face-up cards from the
    /// bottom. The stock and the waste lie in one row, the waste from its bottom and then the stock from its top, so
    /// that drawing only moves the mark between them and turning the waste over only sets it back to the start.
    /// </summary>
    private static class Board
    {
        public const int PILES = 7;
        public const int PILE = 16;
        public const int TALON = PILES * PILE;
        public const int HOME = TALON + 2 + 24;
        public const int PASSES = HOME + 4;
        public const int SIZE = PASSES + 1;

        public static byte[] Of(DeckPlace stock, Place waste, Place[] foundations, Place[] tableau)
        {
            var board = new byte[SIZE];
            for (var pile = 0; pile < PILES; pile++)
            {
                var cards = Cards(board, pile);
                foreach (var card in tableau[pile].Cards)
                {
                    if (!card.FaceUp)
                        cards[0]++;
                    else
                        cards[2 + cards[1]++] = (byte)card.Value;
                }
            }

            var row = new List<int>(waste.Cards.Select(card => card.Value));
            row.AddRange(stock.Cards.Select(card => card.Value).Reverse());
            board[TALON] = (byte)row.Count;
            board[TALON + 1] = (byte)waste.Cards.Count;
            for (var index = 0; index < row.Count; index++)
                board[TALON + 2 + index] = (byte)row[index];

            foreach (var place in foundations)
            {
                if (place.TopCard is { } top)
                    board[HOME + top.Value / Card.KINDS_AMOUNT] = (byte)(top.Value % Card.KINDS_AMOUNT + 1);
            }

            board[PASSES] = (byte)(Settings.IsVegas ? Math.Min(stock.PassCount, DeckPlace.DrawSize) : 0);
            return board;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Span<byte> Cards(byte[] board, int pile) => board.AsSpan(pile * PILE, PILE);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static ReadOnlySpan<byte> PileSpan(ReadOnlySpan<byte> board, int pile) => board.Slice(pile * PILE, PILE);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int HomeCount(ReadOnlySpan<byte> board) =>
            board[HOME] + board[HOME + 1] + board[HOME + 2] + board[HOME + 3];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int Up(ReadOnlySpan<byte> board, int pile, int index) => board[pile * PILE + 2 + index];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int Top(ReadOnlySpan<byte> board, int pile) => Up(board, pile, board[pile * PILE + 1] - 1);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int Talon(ReadOnlySpan<byte> board, int index) => board[TALON + 2 + index];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int WasteTop(ReadOnlySpan<byte> board) => Talon(board, board[TALON + 1] - 1);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int StockTop(ReadOnlySpan<byte> board) => Talon(board, board[TALON + 1]);

        /// <summary>The top card of a suit's foundation.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int HomeTop(ReadOnlySpan<byte> board, int suit) => suit * Card.KINDS_AMOUNT + board[HOME + suit] - 1;

        /// <summary>Packs a board after those already packed: the piles and the row only as long as they are.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int Pack(ReadOnlySpan<byte> board, Span<byte> packed)
        {
            var length = 0;
            for (var pile = 0; pile < PILES; pile++)
            {
                var cards = PileSpan(board, pile)[..(2 + board[pile * PILE + 1])];
                cards.CopyTo(packed[length..]);
                length += cards.Length;
            }

            var rest = board.Slice(TALON, SIZE - TALON);
            var row = 2 + board[TALON];
            rest[..row].CopyTo(packed[length..]);
            length += row;
            rest[(HOME - TALON)..].CopyTo(packed[length..]);
            return length + SIZE - HOME;
        }

        /// <summary>Unpacks a board, and says how many bytes it took.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int Unpack(ReadOnlySpan<byte> packed, Span<byte> board)
        {
            board.Clear();
            var length = 0;
            for (var pile = 0; pile < PILES; pile++)
            {
                var cards = packed.Slice(length, 2 + packed[length + 1]);
                cards.CopyTo(board[(pile * PILE)..]);
                length += cards.Length;
            }

            var row = packed.Slice(length, 2 + packed[length]);
            row.CopyTo(board[TALON..]);
            length += row.Length;
            packed.Slice(length, SIZE - HOME).CopyTo(board[HOME..]);
            return length + SIZE - HOME;
        }
    }

    /// <summary>
    /// A breadth-first search over packed boards. Each board waiting carries the index of the first move that led to it.
    /// </summary>
    private sealed class Search(Rules rules, int homeToBeat, ulong[] words, byte[] start)
    {
        private const int MostMoves = 1024;

        /// <summary>
        /// The name of each card in the prints of the boards seen: the card itself, or for twins the one of the lower
        /// suit.
        /// </summary>
        /// <remarks>
        /// Twins are the two cards of one kind and colour of which neither can go home before the search ends: in both
        /// their suits a card of that kind or lower lies face down, and one of those turning ends the search, as no
        /// other card turns. Neither lies home, then, nor comes down. Everywhere else a card's kind and colour are all
        /// that the rules ask of it: a pile takes either twin or neither, and on either lie the same cards. So two
        /// boards that differ only in which twin lies where have the same ways on, each with the twins swapped, as long
        /// as one another, and the one seen second need not be looked at. The boards kept are the real ones, so the way
        /// given is a way that the board has. The face-down cards are not known by their faces: they are those that lie
        /// neither face up, nor in the stock or the waste, nor home, and they stay so until the search ends.
        /// </remarks>
        private readonly byte[] names = NamesOf(start);

        private readonly byte[] board = new byte[Board.SIZE];
        private readonly byte[] scratch = new byte[Board.SIZE];
        private readonly Fingerprint[] piles = new Fingerprint[Board.PILES];
        private readonly int[] moves = new int[MostMoves];
        private byte[] queue = new byte[1 << 16];
        private int head;
        private int tail;

        private readonly Visited visited = new();

        public int Count => visited.Count;

        /// <summary>The next board waiting, unpacked, with its first move.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public (byte[] Board, int FirstMove)? Next()
        {
            if (head == tail)
                return null;

            var firstMove = queue[head] | queue[head + 1] << 8;
            head += 2 + Board.Unpack(queue.AsSpan(head + 2), board);
            return (board, firstMove);
        }

        /// <summary>
        /// Tries every legal move on a board: the move that reaches the goal, if one does; else every board not seen
        /// yet waits, with the given first move, or on the start board with the index that it gives for each move.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public (int Code, int FirstMove)? Expand(byte[] from, int firstMove, Func<int, byte[], int>? onStart = null)
        {
            var (row, counts) = (Fingerprint.Row(from, words, names), Fingerprint.Counts(from));
            var set = row + counts;
            for (var pile = 0; pile < Board.PILES; pile++)
            {
                piles[pile] = Fingerprint.Pile(from, pile, words, names);
                set += piles[pile];
            }

            if (onStart is not null)
                visited.Add(set);

            var home = Board.HomeCount(from);
            var count = Generate(from, moves);
            for (var index = 0; index < count; index++)
            {
                var code = moves[index];
                var (kind, a, b, _) = Moves.Split(code);
                var turns = kind is Moves.ACROSS or Moves.HOME && b == 0 && from[a * Board.PILE] > 0;
                var homeward = kind is Moves.HOME or Moves.WASTE_HOME;
                if (turns || (homeward && home + 1 > homeToBeat))
                    return (code, firstMove);

                from.CopyTo(scratch, 0);
                var print = Apply(scratch, code, set, row, counts);
                if (!visited.Add(print))
                    continue;

                var first = onStart?.Invoke(code, scratch) ?? firstMove;
                Enqueue(scratch, first);
            }

            return null;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void Enqueue(byte[] next, int firstMove)
        {
            if (tail + 2 + Board.SIZE > queue.Length)
            {
                if (head > queue.Length / 2)
                {
                    queue.AsSpan(head, tail - head).CopyTo(queue);
                    (tail, head) = (tail - head, 0);
                }
                else
                {
                    Array.Resize(ref queue, queue.Length * 2);
                }
            }

            queue[tail] = (byte)firstMove;
            queue[tail + 1] = (byte)(firstMove >> 8);
            tail += 2 + Board.Pack(next, queue.AsSpan(tail + 2));
        }

        /// <summary>Makes the move on the board, and gives the board's new print from its old one and its parts.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private Fingerprint Apply(byte[] next, int code, Fingerprint set, Fingerprint row, Fingerprint counts)
        {
            var (kind, a, b, c) = Moves.Split(code);
            switch (kind)
            {
                case Moves.ACROSS:
                    {
                        var pile = Board.Cards(next, a);
                        var target = Board.Cards(next, c);
                        var run = pile[1] - b;
                        pile.Slice(2 + b, run).CopyTo(target[(2 + target[1])..]);
                        (pile[1], target[1]) = ((byte)b, (byte)(target[1] + run));
                        return set - piles[a] - piles[c] + Fingerprint.Pile(next, a, words, names) + Fingerprint.Pile(next, c, words, names);
                    }

                case Moves.HOME:
                    {
                        var pile = Board.Cards(next, a);
                        next[Board.HOME + pile[1 + pile[1]] / Card.KINDS_AMOUNT]++;
                        pile[1]--;
                        return set - piles[a] - counts + Fingerprint.Pile(next, a, words, names) + Fingerprint.Counts(next);
                    }

                case Moves.WASTE_HOME:
                    next[Board.HOME + TakeWasteTop(next) / Card.KINDS_AMOUNT]++;
                    return set - row - counts + Fingerprint.Row(next, words, names) + Fingerprint.Counts(next);

                case Moves.WASTE_TO:
                    Lay(next, c, TakeWasteTop(next));
                    return set - row - counts - piles[c] + Fingerprint.Row(next, words, names) + Fingerprint.Counts(next)
                        + Fingerprint.Pile(next, c, words, names);

                case Moves.DOWN:
                    Lay(next, c, Board.HomeTop(next, a));
                    next[Board.HOME + a]--;
                    return set - counts - piles[c] + Fingerprint.Counts(next) + Fingerprint.Pile(next, c, words, names);

                case Moves.DRAW:
                    {
                        var stockCount = next[Board.TALON] - next[Board.TALON + 1];
                        var drawn = Math.Min(rules.DrawSize, stockCount);
                        next[Board.TALON + 1] += (byte)drawn;
                        if (rules.IsVegas && drawn == stockCount)
                            next[Board.PASSES] = (byte)Math.Min(next[Board.PASSES] + 1, rules.DrawSize);
                        return set - counts + Fingerprint.Counts(next);
                    }

                default:
                    next[Board.TALON + 1] = 0;
                    return set - counts + Fingerprint.Counts(next);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Lay(byte[] next, int pile, int card)
        {
            var cards = Board.Cards(next, pile);
            cards[2 + cards[1]++] = (byte)card;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static int TakeWasteTop(byte[] next)
        {
            var row = next.AsSpan(Board.TALON + 2, next[Board.TALON]);
            var top = next[Board.TALON + 1] - 1;
            var card = row[top];
            row[(top + 1)..].CopyTo(row[top..]);
            next[Board.TALON]--;
            next[Board.TALON + 1]--;
            return card;
        }

        /// <summary>Every legal move worth trying: homeward ones first, the stock last.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private int Generate(byte[] from, int[] into)
        {
            var count = 0;
            var (row, wasteCount) = (from[Board.TALON], from[Board.TALON + 1]);
            for (var pile = 0; pile < Board.PILES; pile++)
            {
                var up = from[pile * Board.PILE + 1];
                if (up > 0 && GoesHome(from, Board.Top(from, pile)))
                    into[count++] = Moves.Of(Moves.HOME, pile, up - 1);
            }

            if (wasteCount > 0 && GoesHome(from, Board.WasteTop(from)))
                into[count++] = Moves.Of(Moves.WASTE_HOME);

            for (var pile = 0; pile < Board.PILES; pile++)
                count = Across(from, pile, into, count);

            for (var target = 0; wasteCount > 0 && target < Board.PILES; target++)
            {
                if (Takes(from, target, Board.WasteTop(from)))
                    into[count++] = Moves.Of(Moves.WASTE_TO, c: target);
            }

            // A card comes down only when it is worth taking back: a card that lies face up on the tableau, in the
            // stock or in the waste could be laid on it, or a card worth taking back could, or it lies above a card worth
            // taking back in its suit. Else take any way on that brings it down, and leave out of it every move, from
            // there on, of the foundation cards not worth taking back then, which in each suit lie below all others. No
            // other card can ever lie on one of them: every card a kind lower of the other colour lies face down, and
            // turns only as the way ends, or is one of them. So they lie on top of the piles and the rest can move as
            // before, onto the same cards; the foundations take the same cards, as those kept home lie below every other
            // card of their suit; no card turns later, and at every step as many cards lie home or more. So a shorter
            // way on is left, and, a step at a time, one in which every card that comes down may.
            var worth = WorthTakingBack(from);
            for (var suit = 0; suit < 4; suit++)
            {
                for (var target = 0; (worth & 1 << suit) != 0 && target < Board.PILES; target++)
                {
                    if (Takes(from, target, Board.HomeTop(from, suit)))
                        into[count++] = Moves.Of(Moves.DOWN, suit, c: target);
                }
            }

            // Turning the waste over is offered from the stock too, which is where the player clicks for it.
            if (row > wasteCount)
                into[count++] = Moves.Of(Moves.DRAW);
            else if (wasteCount > 1 && rules.MayTurnOver(from[Board.PASSES]))
                into[count++] = Moves.Of(Moves.TURN_OVER);
            return count;
        }

        /// <summary>
        /// The moves of a pile's cards onto other piles, by the card's depth and then by the target. In the run on top,
        /// where each card lies on the one below it, a target's top names the only depth that can go there; cards below
        /// that run, which a laid-out board may have, are tried against every pile.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static int Across(byte[] from, int pile, int[] into, int count)
        {
            var cards = Board.PileSpan(from, pile);
            var up = cards[1];
            if (up == 0)
                return count;

            var run = up - 1;
            while (run > 0 && Carries(cards[1 + run], cards[2 + run]))
                run--;

            var first = count;
            for (var index = 0; index < run; index++)
            {
                for (var target = 0; target < Board.PILES; target++)
                {
                    if (target != pile && Takes(from, target, cards[2 + index]))
                        into[count++] = Moves.Of(Moves.ACROSS, pile, index, target);
                }
            }

            var topRank = cards[1 + up] % Card.KINDS_AMOUNT;
            for (var target = 0; target < Board.PILES; target++)
            {
                var (hidden, onTarget) = (from[target * Board.PILE], from[target * Board.PILE + 1]);
                if (target == pile || (onTarget == 0 && hidden > 0))
                    continue;

                // A whole pile of face-up cards from one empty column to another is the same set of piles.
                var wanted = onTarget == 0 ? Card.KINDS_AMOUNT - 1 : Board.Top(from, target) % Card.KINDS_AMOUNT - 1;
                var index = up - 1 - (wanted - topRank);
                if (index >= run && index < up && Takes(from, target, cards[2 + index]) && !(onTarget == 0 && index == 0 && cards[0] == 0))
                    into[count++] = Moves.Of(Moves.ACROSS, pile, index, target);
            }

            into.AsSpan(first, count - first).Sort();
            return count;
        }

        /// <summary>
        /// The suits whose top card on the foundation is worth taking back, one bit each: those in which some card on
        /// the foundation is, as a card is so too when one below it in its suit is.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static int WorthTakingBack(byte[] from)
        {
            // The cards that lie face up on the tableau, in the stock or in the waste, one bit each.
            var free = 0UL;
            for (var pile = 0; pile < Board.PILES; pile++)
            {
                var cards = Board.PileSpan(from, pile);
                for (var index = 0; index < cards[1]; index++)
                    free |= 1UL << cards[2 + index];
            }

            for (var index = 0; index < from[Board.TALON]; index++)
                free |= 1UL << Board.Talon(from, index);

            // In each suit, the lowest kind on the foundation found worth taking back; its count there while none is.
            Span<int> lowest = stackalloc int[4];
            for (var suit = 0; suit < 4; suit++)
                lowest[suit] = from[Board.HOME + suit];

            for (var changed = true; changed;)
            {
                changed = false;
                for (var suit = 0; suit < 4; suit++)
                {
                    for (var kind = lowest[suit] - 1; kind > 0; kind--)
                    {
                        // The two cards a kind lower of the other colour; suits of one colour lie two apart.
                        var other = (suit + 1) % 2;
                        if (!LaysOn(from, free, lowest, other, kind - 1) && !LaysOn(from, free, lowest, other + 2, kind - 1))
                            continue;

                        (lowest[suit], changed) = (kind, true);
                        break;
                    }
                }
            }

            var worth = 0;
            for (var suit = 0; suit < 4; suit++)
            {
                if (lowest[suit] < from[Board.HOME + suit])
                    worth |= 1 << suit;
            }

            return worth;
        }

        /// <summary>Whether the card may be laid on another: it lies face up off the foundations, or is worth taking back.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static bool LaysOn(byte[] from, ulong free, ReadOnlySpan<int> lowest, int suit, int kind) =>
            kind >= from[Board.HOME + suit] ? (free >> (suit * Card.KINDS_AMOUNT + kind) & 1) != 0 : kind >= lowest[suit];

        private static byte[] NamesOf(byte[] start)
        {
            Span<bool> seen = stackalloc bool[Card.KINDS_AMOUNT * 4];
            for (var pile = 0; pile < Board.PILES; pile++)
            {
                var cards = Board.PileSpan(start, pile);
                for (var index = 0; index < cards[1]; index++)
                    seen[cards[2 + index]] = true;
            }

            for (var index = 0; index < start[Board.TALON]; index++)
                seen[Board.Talon(start, index)] = true;

            // The lowest kind that lies face down in each suit; a kind above the king's where none does.
            Span<int> lowestDown = stackalloc int[4];
            for (var suit = 0; suit < 4; suit++)
            {
                var kind = start[Board.HOME + suit];
                while (kind < Card.KINDS_AMOUNT && seen[suit * Card.KINDS_AMOUNT + kind])
                    kind++;
                lowestDown[suit] = kind;
            }

            var names = Fingerprint.MakeNames();

            // Suits of one colour lie two apart.
            for (var card = 2 * Card.KINDS_AMOUNT; card < 4 * Card.KINDS_AMOUNT; card++)
            {
                var (suit, kind) = (card / Card.KINDS_AMOUNT, card % Card.KINDS_AMOUNT);
                if (lowestDown[suit] <= kind && lowestDown[suit - 2] <= kind)
                    names[card] = (byte)(card - 2 * Card.KINDS_AMOUNT);
            }

            return names;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static bool Carries(int under, int card) => under % Card.KINDS_AMOUNT == card % Card.KINDS_AMOUNT + 1
            && (under / Card.KINDS_AMOUNT + card / Card.KINDS_AMOUNT) % 2 == 1;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static bool GoesHome(byte[] from, int card) =>
            from[Board.HOME + card / Card.KINDS_AMOUNT] == card % Card.KINDS_AMOUNT;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static bool Takes(byte[] from, int pile, int card)
        {
            var (hidden, up) = (from[pile * Board.PILE], from[pile * Board.PILE + 1]);
            if (up == 0)
                return hidden == 0 && card % Card.KINDS_AMOUNT == Card.KINDS_AMOUNT - 1;

            return Carries(Board.Top(from, pile), card);
        }
    }

    /// <summary>The boards seen, by their prints, in an open table that grows by doubling: each print's halves side by side.</summary>
    private sealed class Visited
    {
        private ulong[] slots = new ulong[2 << 15];

        public int Count { get; private set; }

        /// <summary>Whether the print is new; it is then added.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Add(Fingerprint print)
        {
            if (4 * (Count + 1) > slots.Length)
                Grow();

            // An empty slot holds 0 as its second half, which no print keeps.
            var second = print.Second == 0 ? 1 : print.Second;
            if (!Put(slots, print.First, second))
                return false;

            Count++;
            return true;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static bool Put(ulong[] slots, ulong first, ulong second)
        {
            var mask = slots.Length / 2 - 1;
            for (var slot = (int)(first >> 32) & mask; ; slot = (slot + 1) & mask)
            {
                if (slots[2 * slot + 1] == 0)
                {
                    (slots[2 * slot], slots[2 * slot + 1]) = (first, second);
                    return true;
                }

                if (slots[2 * slot] == first && slots[2 * slot + 1] == second)
                    return false;
            }
        }

        private void Grow()
        {
            var old = slots;
            slots = new ulong[2 * old.Length];
            for (var slot = 0; slot < old.Length; slot += 2)
            {
                if (old[slot + 1] != 0)
                    Put(slots, old[slot], old[slot + 1]);
            }
        }
    }
}
