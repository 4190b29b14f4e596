using static CardModified;
using static PlaceModified;

/// <summary>
/// Looks past the useful-move search: whether some sequence of legal moves turns up a hidden card, plays a stock
/// card or adds to the foundations, when no single move does.
/// </summary>
/// <remarks>
/// The sequences may shuttle cards between equivalent places, take cards back from the foundations and, in draw
/// three, start the stock over. The search is breadth first over the positions, so the way it finds is a shortest
/// one. It keeps that way, so that whoever follows it step by step is not turned back by a move that only seems to
/// gain, such as sending home again the card it has just taken back. Only the face-up runs of the piles take part:
/// a hidden card turned ends a way, and so does a stock card played.
/// </remarks>
public sealed class WayOnSearch
{
    /// <summary>
    /// More positions than a way on has ever needed, the longest met 37,509, where cards come down from two foundations
    /// in turn to reach the one that a run must be laid on; beyond them the board is taken for a dead end.
    /// </summary>
    public const int MAX_POSITIONS = 100_000;

    private const int PILES = 7;
    private const int SUITS = 4;
    private const int CARDS = SUITS * KINDS_AMOUNT;
    private const int CODE_BITS = 22;
    private const ulong CODE_MASK = (1UL << CODE_BITS) - 1;
    private const int NO_PILE = -1;

    private readonly int[] _hidden = new int[PILES];
    private readonly int[][] _runs = [.. Enumerable.Range(0, PILES).Select(_ => new int[KINDS_AMOUNT])];
    private readonly int[] _lengths = new int[PILES];
    private readonly ulong[] _codes = new ulong[PILES];
    private readonly int[] _home = new int[SUITS];
    private readonly int[] _foundationOfSuit = new int[SUITS];
    private readonly List<int> _reachable = [];
    private readonly List<int> _reachableAfterReset = [];
    private readonly ulong[] _sorted = new ulong[PILES];
    private readonly int[] _lowestBlocked = new int[SUITS];
    private readonly ulong[] _twinBits = new ulong[CARDS];
    private readonly int[] _canonicalBottom = new int[CARDS];
    private readonly bool[] _isHidden = new bool[CARDS];
    private readonly bool[] _worthTakingBack = new bool[CARDS];

    private readonly List<Node> _nodes = [];
    private readonly HashSet<Position> _seen = [];
    private readonly HashSet<(Position, int)> _seenAfterTakingBack = [];
    private readonly List<(Position Position, Step Step)> _way = [];
    private readonly int[] _wayHidden = new int[PILES];

    private int _homeCount;
    private bool _canReset;
    private bool _isReset;
    private int _stockCount;
    private int _turned;
    private int _wayStockCount;
    private int _wayTurned;

    /// <summary>How many cards lay on the foundations where the kept way begins.</summary>
    public int HomeAtStart { get; private set; }

    /// <summary>How many positions the last search looked at.</summary>
    public int LastPositions { get; private set; }

    /// <summary>Whether a way found is kept.</summary>
    public bool HasWay => _way.Count > 0;

    /// <summary>Forgets the way found, as a new board must.</summary>
    public void Forget() => _way.Clear();

    /// <summary>Reads the board; false when its piles are not such as the rules build, and nothing can be said.</summary>
    public bool Read(BoardModified board)
    {
        Array.Fill(_lowestBlocked, KINDS_AMOUNT);
        Array.Clear(_isHidden);
        for (var pile = 0; pile < PILES; pile++)
        {
            if (!ReadPile(board.GetPlace(PlacesIds.TABLEAU1 + pile), pile))
                return false;
        }

        foreach (var foundation in board.GetPlaces<ColorFinishPlaceModified>())
        {
            var suit = (int)foundation.Suit;
            _foundationOfSuit[suit] = (int)foundation.Id;
            if (!ReadFoundation(foundation, suit))
                return false;
        }

        ReadStock(board.GetPlace(PlacesIds.DECK));
        FindTwins();
        _isReset = false;
        return true;
    }

    /// <summary>The next step of the way kept, when the board read stands on it; otherwise the way is forgotten.</summary>
    public bool TryFollow(out Step step)
    {
        step = default;
        var index = _stockCount == _wayStockCount && _hidden.AsSpan().SequenceEqual(_wayHidden)
            ? _way.FindIndex(entry => entry.Position == Encode(sorted: false, entry.Position.IsReset)
                && _turned == (entry.Position.IsReset ? 0 : _wayTurned))
            : -1;
        if (index < 0)
        {
            _way.Clear();
            return false;
        }

        step = _way[index].Step;
        return true;
    }

    /// <summary>Searches from the board read for the shortest way on; keeps it and gives its first step.</summary>
    public bool TryFind(out Step step)
    {
        step = default;
        _way.Clear();
        _nodes.Clear();
        _seen.Clear();
        _seenAfterTakingBack.Clear();
        HomeAtStart = _home.Sum();
        (_wayStockCount, _wayTurned) = (_stockCount, _turned);
        _hidden.CopyTo(_wayHidden, 0);
        if (!MightGetOn())
        {
            LastPositions = 0;
            return false;
        }

        FindCardsWorthTakingBack();

        _nodes.Add(new Node(Encode(sorted: false, reset: false), -1, default, NO_PILE));
        _seen.Add(Encode(sorted: true, reset: false));
        try
        {
            for (var next = 0; next < _nodes.Count && _nodes.Count < MAX_POSITIONS; next++)
            {
                if (Expand(next) is { } goal)
                {
                    KeepWay(next, goal);
                    step = _way[0].Step;
                    return true;
                }
            }

            return false;
        }
        finally
        {
            LastPositions = _nodes.Count;
            _nodes.Clear();
            _seen.Clear();
            _seenAfterTakingBack.Clear();
        }
    }

    /// <summary>
    /// Whether the board might get on, judged as though every card that could ever lie on top of a pile lay there
    /// at once; false settles a dead end without a search.
    /// </summary>
    /// <remarks>
    /// A card is free once it may lie on top of a pile. A run may move once a free card other than the one under it
    /// takes its bottom card, or an empty pile its king, and then frees the card under it or empties its pile. A
    /// foundation card may be taken back once those above it are and a free card takes it. Every card that some
    /// sequence of moves lays bare is found free so, for a run only moves onto a card that lay bare before, and a
    /// run that moves again, or a card taken back, bares only a card that was bare already. No sequence gains then:
    /// turning a hidden card needs the bottom of a run over hidden cards to move; playing a stock card needs a
    /// free card that takes it, or its foundation to want it; and the foundations holding more needs, in some suit,
    /// the card that its foundation wants now to be free or played from the stock, for until one of those goes home
    /// only cards taken back can.
    /// </remarks>
    private bool MightGetOn()
    {
        Span<bool> free = stackalloc bool[CARDS];
        Span<bool> moves = stackalloc bool[CARDS];
        var empty = false;
        for (var pile = 0; pile < PILES; pile++)
        {
            if (_lengths[pile] == 0)
                empty = true;
            else
                free[_runs[pile][_lengths[pile] - 1]] = true;
        }

        for (var changed = true; changed;)
        {
            changed = false;
            for (var pile = 0; pile < PILES; pile++)
            {
                for (var depth = 0; depth < _lengths[pile]; depth++)
                {
                    var card = _runs[pile][depth];
                    var under = depth > 0 ? _runs[pile][depth - 1] : -1;
                    if (moves[card] || !Lands(card, under, free, empty))
                        continue;
                    if (depth == 0 && _hidden[pile] > 0)
                        return true;

                    moves[card] = changed = true;
                    if (depth == 0)
                        empty = true;
                    else
                        free[under] = true;
                }
            }

            for (var suit = 0; suit < SUITS; suit++)
            {
                for (var kind = _home[suit] - 1; kind >= 0; kind--)
                {
                    var card = suit * KINDS_AMOUNT + kind;
                    if (free[card])
                        continue;
                    if (!Lands(card, -1, free, empty))
                        break;
                    free[card] = changed = true;
                }
            }
        }

        for (var pile = 0; pile < PILES; pile++)
        {
            for (var depth = 0; depth < _lengths[pile]; depth++)
            {
                if (free[_runs[pile][depth]] && IsWantedHome(_runs[pile][depth]))
                    return true;
            }
        }

        foreach (var card in _reachable.Concat(_reachableAfterReset))
        {
            if (IsWantedHome(card) || Lands(card, -1, free, empty))
                return true;
        }

        return false;
    }

    /// <summary>Whether a free card other than the one under it takes the card, or, for a king, an empty pile.</summary>
    private static bool Lands(int card, int under, ReadOnlySpan<bool> free, bool empty)
    {
        if (ValueToKind(card) == CardKinds.KING)
            return empty;

        // The two cards a kind higher of the other colour; suits of one colour lie two apart.
        var higher = ((1 - (card / KINDS_AMOUNT % 2)) * KINDS_AMOUNT) + (card % KINDS_AMOUNT) + 1;
        var twin = higher + (CARDS / 2);
        return (higher != under && free[higher]) || (twin != under && free[twin]);
    }

    /// <summary>
    /// Finds the foundation cards that a way on may take back: those that a card off the foundations and face up
    /// could be laid on, those that such a card could be laid on, and those above them in their suit.
    /// </summary>
    /// <remarks>
    /// Any other card taken back could hold only cards taken back like it, and no way on needs it: leave it, and
    /// what was laid on it, on the foundation, and the rest of the way is still made, without those moves. Shortest
    /// ways thus take back only the cards found here.
    /// </remarks>
    private void FindCardsWorthTakingBack()
    {
        Array.Clear(_worthTakingBack);
        for (var changed = true; changed;)
        {
            changed = false;
            for (var suit = 0; suit < SUITS; suit++)
            {
                for (var kind = _home[suit] - 1; kind >= 0; kind--)
                {
                    var card = suit * KINDS_AMOUNT + kind;
                    if (_worthTakingBack[card] || !(IsTakenBy(card) || (kind > 0 && _worthTakingBack[card - 1])))
                        continue;
                    _worthTakingBack[card] = changed = true;
                }
            }
        }
    }

    /// <summary>Whether a card a kind lower of the other colour could be laid on the card.</summary>
    private bool IsTakenBy(int card)
    {
        if (card % KINDS_AMOUNT == 0)
            return false;

        // Suits of one colour lie two apart.
        var lower = ((1 - (card / KINDS_AMOUNT % 2)) * KINDS_AMOUNT) + (card % KINDS_AMOUNT) - 1;
        return IsTaking(lower) || IsTaking(lower + (CARDS / 2));

        bool IsTaking(int lower) => lower % KINDS_AMOUNT >= _home[lower / KINDS_AMOUNT]
            ? !_isHidden[lower]
            : _worthTakingBack[lower];
    }

    private bool ReadPile(PlaceModified? place, int pile)
    {
        var cards = place?.Cards ?? [];
        var hidden = cards.FindIndex(card => card.FacingUp) is >= 0 and var first ? first : cards.Count;
        var length = cards.Count - hidden;
        if (length > KINDS_AMOUNT || (length == 0 && hidden > 0))
            return false;

        for (var i = 0; i < hidden; i++)
        {
            Block(cards[i].CardValue);
            _isHidden[cards[i].CardValue] = true;
        }

        for (var i = 0; i < length; i++)
        {
            var card = cards[hidden + i];
            var fits = i == 0 || (IsLowerKind(card.CardValue, _runs[pile][i - 1])
                && DifferentColors(card.CardValue, _runs[pile][i - 1]));
            if (!card.FacingUp || !fits)
                return false;
            _runs[pile][i] = card.CardValue;
        }

        (_hidden[pile], _lengths[pile]) = (hidden, length);
        Recode(pile);
        return true;
    }

    private bool ReadFoundation(PlaceModified foundation, int suit)
    {
        var cards = foundation.Cards ?? [];
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].CardValue != suit * KINDS_AMOUNT + i)
                return false;
        }

        _home[suit] = cards.Count;
        return true;
    }

    private void ReadStock(PlaceModified? stock)
    {
        var cards = stock?.Cards ?? [];
        _stockCount = cards.Count;
        _turned = stock is DeckPlaceDraw3Modified draw3 ? draw3.TurnedCount : 0;
        _canReset = stock is DeckPlaceDraw3Modified { CanBeShuffled: true };
        _reachable.Clear();
        _reachableAfterReset.Clear();
        for (var i = 0; i < cards.Count; i++)
        {
            Block(cards[i].CardValue);
            if (stock is not DeckPlaceDraw3Modified || IsReachable(i, _turned, cards.Count))
                _reachable.Add(cards[i].CardValue);
            if (_canReset && IsReachable(i, 0, cards.Count))
                _reachableAfterReset.Add(cards[i].CardValue);
        }
    }

    /// <summary>A hidden or stock card does not leave its place before the search ends, nor what lies above it in its suit.</summary>
    private void Block(int card) =>
        _lowestBlocked[card / KINDS_AMOUNT] = Math.Min(_lowestBlocked[card / KINDS_AMOUNT], card % KINDS_AMOUNT);

    /// <summary>
    /// Finds the twins, the two cards of one kind and colour, of which neither can reach its foundation before the
    /// search ends: in both their suits a card of that kind or below is hidden or in the stock, and either of those
    /// leaving its place ends the search. On the piles twins go where the other goes, so positions that differ only
    /// by which twin lies where have the same ways on, but for the twins swapped, and the search takes them for one.
    /// </summary>
    private void FindTwins()
    {
        for (var bottom = 0; bottom < CARDS; bottom++)
        {
            var (kind, colour) = (bottom % KINDS_AMOUNT, bottom / KINDS_AMOUNT % 2);
            var bits = 0UL;
            for (var i = 1; i <= kind; i++)
            {
                if (AreTwins(kind - i, (colour + i) % 2))
                    bits |= 1UL << (9 + i);
            }

            _twinBits[bottom] = bits;
            _canonicalBottom[bottom] = AreTwins(kind, colour) ? bottom % (CARDS / 2) : bottom;
        }
    }

    // Suits of one colour lie two apart.
    private bool AreTwins(int kind, int colour) =>
        _lowestBlocked[colour] <= kind && _lowestBlocked[colour + 2] <= kind;

    /// <summary>A run's code with its twins told apart no more: the lower suit for each, in the bottom card too.</summary>
    private ulong Canonical(ulong code)
    {
        if ((code & 0xF) == 0)
            return code;

        var bottom = (int)((code >> 4) & 0x3F);
        return (code & ~(0x3FUL << 4) & ~_twinBits[bottom]) | ((ulong)_canonicalBottom[bottom] << 4);
    }

    /// <summary>Whether turning the draw-three stock forward brings the card to the top of the waste.</summary>
    private static bool IsReachable(int index, int turned, int count)
    {
        var beyondTop = index - (turned - 1);
        return beyondTop >= 0 && (beyondTop % DeckPlaceDraw3Modified.DECK_COUNT == 0 || index == count - 1);
    }

    /// <summary>
    /// Looks at every move from one position; the step that makes progress, if any. Right after a card is taken
    /// back from a foundation, only moves that make use of it are looked at, besides taking back more: any other
    /// move could as well have been made before, so the ways that the search skips are found in another order.
    /// </summary>
    private Step? Expand(int index)
    {
        var (position, onto) = (_nodes[index].Position, _nodes[index].Onto);
        Decode(position);
        if (onto == NO_PILE && !_isReset && _canReset)
            Consider(index, Step.Reset, NO_PILE);

        return StockProgress(onto) ?? PileMoves(index, onto) ?? FoundationMoves(index);
    }

    private Step? StockProgress(int onto)
    {
        foreach (var card in _isReset ? _reachableAfterReset : _reachable)
        {
            if (onto == NO_PILE && IsWantedHome(card))
                return new Step(card, (int)PlacesIds.DECK, _foundationOfSuit[card / KINDS_AMOUNT]);
            if ((onto == NO_PILE ? PileFor(card) : Fits(card, onto) ? onto : NO_PILE) is var target and not NO_PILE)
                return new Step(card, (int)PlacesIds.DECK, (int)PlacesIds.TABLEAU1 + target);
        }

        return null;
    }

    private Step? PileMoves(int index, int onto)
    {
        for (var pile = 0; pile < PILES; pile++)
        {
            var length = _lengths[pile];
            for (var depth = 0; depth < length; depth++)
            {
                var card = _runs[pile][depth];
                var uncovers = depth == 0 && _hidden[pile] > 0;
                if (onto == NO_PILE && depth == length - 1 && IsWantedHome(card))
                {
                    var step = new Step(card, (int)PlacesIds.TABLEAU1 + pile, _foundationOfSuit[card / KINDS_AMOUNT]);
                    if (uncovers || _homeCount + 1 > HomeAtStart)
                        return step;
                    ConsiderHome(index, step, pile, card);
                }

                // What was taken back is used by a card laid on it, or by moving the run that it ends.
                var usesTaken = onto == NO_PILE || (pile == onto && depth < length - 1);
                for (var target = 0; target < PILES; target++)
                {
                    // A king that already lies at the bottom gains nothing on another empty pile.
                    if (target == pile || !(usesTaken || target == onto) || !Fits(card, target)
                        || (depth == 0 && !uncovers && _lengths[target] == 0))
                        continue;

                    var step = new Step(card, (int)PlacesIds.TABLEAU1 + pile, (int)PlacesIds.TABLEAU1 + target);
                    if (uncovers)
                        return step;
                    ConsiderRunMove(index, step, pile, depth, target);
                }
            }
        }

        return null;
    }

    private Step? FoundationMoves(int index)
    {
        for (var suit = 0; suit < SUITS; suit++)
        {
            if (_home[suit] == 0)
                continue;

            var card = suit * KINDS_AMOUNT + _home[suit] - 1;
            if (!_worthTakingBack[card])
                continue;

            for (var target = 0; target < PILES; target++)
            {
                if (!Fits(card, target))
                    continue;

                var code = _codes[target];
                _home[suit]--;
                _runs[target][_lengths[target]++] = card;
                Recode(target);
                Consider(index, new Step(card, _foundationOfSuit[suit], (int)PlacesIds.TABLEAU1 + target), target);
                _lengths[target]--;
                _home[suit]++;
                _codes[target] = code;
            }
        }

        return null;
    }

    private void ConsiderHome(int index, Step step, int pile, int card)
    {
        var code = _codes[pile];
        _lengths[pile]--;
        _home[card / KINDS_AMOUNT]++;
        Recode(pile);
        Consider(index, step, NO_PILE);
        _lengths[pile]++;
        _home[card / KINDS_AMOUNT]--;
        _codes[pile] = code;
    }

    private void ConsiderRunMove(int index, Step step, int pile, int depth, int target)
    {
        var (moved, pileCode, targetCode) = (_lengths[pile] - depth, _codes[pile], _codes[target]);
        Array.Copy(_runs[pile], depth, _runs[target], _lengths[target], moved);
        _lengths[target] += moved;
        _lengths[pile] = depth;
        Recode(pile);
        Recode(target);
        Consider(index, step, NO_PILE);
        _lengths[pile] += moved;
        _lengths[target] -= moved;
        (_codes[pile], _codes[target]) = (pileCode, targetCode);
    }

    /// <summary>Adds the position that the step leads to, unless it was seen; the caller has made the step.</summary>
    /// <summary>
    /// Adds the position that the step leads to, unless it was seen; the caller has made the step. Onto names the
    /// pile whose top card must be covered next; a position seen without that need is not looked at with it.
    /// </summary>
    private void Consider(int parent, Step step, int onto)
    {
        var reset = _isReset || step.IsReset;
        var key = Encode(sorted: true, reset);
        var isNew = onto == NO_PILE
            ? _seen.Add(key)
            : !_seen.Contains(key) && _seenAfterTakingBack.Add((key, _runs[onto][_lengths[onto] - 1]));
        if (isNew)
            _nodes.Add(new Node(Encode(sorted: false, reset), parent, step, onto));
    }

    private void KeepWay(int last, Step goal)
    {
        List<(Position, Step)> way = [(_nodes[last].Position, goal)];
        for (var node = last; _nodes[node].Parent >= 0; node = _nodes[node].Parent)
            way.Add((_nodes[_nodes[node].Parent].Position, _nodes[node].Step));
        way.Reverse();
        _way.AddRange(way);
    }

    private bool IsWantedHome(int card) => _home[card / KINDS_AMOUNT] == card % KINDS_AMOUNT;

    private bool Fits(int card, int pile) =>
        _lengths[pile] == 0
            ? _hidden[pile] == 0 && ValueToKind(card) == CardKinds.KING
            : IsLowerKind(card, _runs[pile][_lengths[pile] - 1]) && DifferentColors(card, _runs[pile][_lengths[pile] - 1]);

    private int PileFor(int card)
    {
        for (var pile = 0; pile < PILES; pile++)
        {
            if (Fits(card, pile))
                return pile;
        }

        return NO_PILE;
    }

    /// <summary>A run as its length, its bottom card and, for each card above, which of two suits it has.</summary>
    private void Recode(int pile)
    {
        var length = _lengths[pile];
        var code = (ulong)length;
        if (length > 0)
            code |= (ulong)_runs[pile][0] << 4;
        for (var i = 1; i < length; i++)
            code |= (ulong)(_runs[pile][i] / KINDS_AMOUNT / 2) << (9 + i);
        _codes[pile] = code;
    }

    private void Decode(Position position)
    {
        for (var pile = 0; pile < PILES; pile++)
        {
            var code = position.Code(pile);
            var length = (int)(code & 0xF);
            _lengths[pile] = length;
            _codes[pile] = code;
            if (length == 0)
                continue;

            _runs[pile][0] = (int)((code >> 4) & 0x3F);
            for (var i = 1; i < length; i++)
            {
                var above = _runs[pile][i - 1];
                var suit = 1 - (above / KINDS_AMOUNT % 2) + (2 * (int)((code >> (9 + i)) & 1));
                _runs[pile][i] = (suit * KINDS_AMOUNT) + (above % KINDS_AMOUNT) - 1;
            }
        }

        _homeCount = 0;
        for (var suit = 0; suit < SUITS; suit++)
            _homeCount += _home[suit] = position.Home(suit);
        _isReset = position.IsReset;
    }

    /// <summary>
    /// The position of the board read; sorted, the piles are taken in order of their codes, and twins for each other.
    /// </summary>
    private Position Encode(bool sorted, bool reset)
    {
        for (var pile = 0; pile < PILES; pile++)
            _sorted[pile] = ((ulong)_hidden[pile] << CODE_BITS) | (sorted ? Canonical(_codes[pile]) : _codes[pile]);
        if (sorted)
            SortPiles();

        UInt128 piles = 0;
        for (var pile = 0; pile < 5; pile++)
            piles |= (UInt128)(_sorted[pile] & CODE_MASK) << (CODE_BITS * pile);

        var rest = (_sorted[5] & CODE_MASK) | ((_sorted[6] & CODE_MASK) << CODE_BITS);
        for (var suit = 0; suit < SUITS; suit++)
            rest |= (ulong)_home[suit] << (2 * CODE_BITS + (4 * suit));
        if (reset)
            rest |= 1UL << 63;
        return new Position(piles, rest);
    }

    // Seven entries sort faster by insertion than by the general sort.
    private void SortPiles()
    {
        for (var i = 1; i < PILES; i++)
        {
            var entry = _sorted[i];
            var j = i - 1;
            for (; j >= 0 && _sorted[j] > entry; j--)
                _sorted[j + 1] = _sorted[j];
            _sorted[j + 1] = entry;
        }
    }

    /// <summary>A move of the way: a card from one place to another, or the stock starting over.</summary>
    public readonly record struct Step(int Card, int From, int To)
    {
        public static readonly Step Reset = new(-1, (int)PlacesIds.DECK, (int)PlacesIds.DECK);

        public bool IsReset => Card < 0;
    }

    /// <summary>The runs of the seven piles, the foundations and whether the stock was started over.</summary>
    private readonly record struct Position(UInt128 Piles, ulong Rest)
    {
        public bool IsReset => (Rest >> 63) != 0;

        public ulong Code(int pile) => pile < 5
            ? (ulong)(Piles >> (CODE_BITS * pile)) & CODE_MASK
            : (Rest >> (CODE_BITS * (pile - 5))) & CODE_MASK;

        public int Home(int suit) => (int)((Rest >> (2 * CODE_BITS + (4 * suit))) & 0xF);
    }

    private readonly record struct Node(Position Position, int Parent, Step Step, int Onto);
}
