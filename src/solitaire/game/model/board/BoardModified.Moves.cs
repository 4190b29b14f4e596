using static PlaceModified;
using EngineLog = Solitaire.Engine.Log;

// Making moves and taking them back.
public partial class BoardModified
{
    private const string UNKNOWN_MOVE = "There is not case for that move type";
    private const string WRONG_BOARD = "Wrong board implementation";

    /// <summary>How many moves are being made: a flip is made while the move that uncovers it is.</summary>
    private int _movesUnderway;

    /// <summary>The one way to change the board: records the move, makes it and checks for the game's end.</summary>
    public bool MakeMove(MoveModified move)
    {
        try
        {
            RecordAndPerform(move);

            // The game is judged once the whole move has been made and told, or the flip that it causes would
            // decide the game before the move itself, and the move would no longer count.
            if (_movesUnderway == 0)
                CheckBoard();
            return true;
        }
        catch (Exception exception)
        {
            MarkCorrupt(exception);
            return false;
        }
    }

    public virtual bool TryUpdateDeck(int cardsAmount) => throw new NotImplementedException();

    public virtual bool TryShuffleDeck() => throw new NotImplementedException();

    protected virtual void UpdateDeckDraw3Move(UpdateDeckDraw3Move move) =>
        throw new InvalidOperationException(WRONG_BOARD);

    protected virtual void ShuffleDeckDraw3Mode(ShuffleDeckDraw3 move) =>
        throw new InvalidOperationException(WRONG_BOARD);

    private void RecordAndPerform(MoveModified move)
    {
        try
        {
            _movesUnderway++;
            movesManager.StartMove(move);
            PerformMove(move);
        }
        finally
        {
            _movesUnderway--;

            // A group left open would swallow every later move, and one undo would take them all back.
            movesManager.EndMove(move);
        }
    }

    private void PerformMove(MoveModified move)
    {
        switch (move)
        {
            case MoveBetweenPlaces between: MoveBetweenPlaces(between); break;
            case FlipMove flip: FlipMove(flip); break;
            case UpdateDeckDraw3Move turn: UpdateDeckDraw3Move(turn); break;
            case ShuffleDeckDraw3 reset: ShuffleDeckDraw3Mode(reset); break;
            default: throw new InvalidOperationException(UNKNOWN_MOVE);
        }
    }

    private void MoveBetweenPlaces(MoveBetweenPlaces move)
    {
        var (from, to) = PlacesOf(move);
        Transfer(move.Card, from, to);
        from.Update();
        to.Update();
        OnMovedCard?.Invoke(move.Card, move.FromPlace, move.ToPlace);
        MovedCard?.Invoke(move.Card, from.Type, to.Type);
    }

    private void FlipMove(FlipMove move) => Turn(move, faceUp: true);

    private void UndoMove(MoveModified move)
    {
        try
        {
            switch (move)
            {
                case MoveBetweenPlaces between: UndoMoveBetweenPlaces(between); break;
                case FlipMove flip: UndoFlip(flip); break;
                default: throw new InvalidOperationException(UNKNOWN_MOVE);
            }
        }
        catch (Exception exception)
        {
            MarkCorrupt(exception);
        }
    }

    private void UndoMoveBetweenPlaces(MoveBetweenPlaces move)
    {
        var (from, to) = PlacesOf(move);
        Transfer(move.Card, to, from);
        from.Update();
        to.Update();
        OnMovedCard?.Invoke(move.Card, move.ToPlace, move.FromPlace);
        UndoCard?.Invoke(move.Card, to.Type, from.Type);
    }

    private void UndoFlip(FlipMove move) => Turn(move, faceUp: false);

    private (PlaceModified From, PlaceModified To) PlacesOf(MoveBetweenPlaces move) =>
        (_places[(PlacesIds)move.FromPlace], _places[(PlacesIds)move.ToPlace]);

    private void Transfer(int cardValue, PlaceModified source, PlaceModified target)
    {
        source.PullCard(GetCardInfo(cardValue), out var tail);
        foreach (var card in tail)
            target.PutCard(card);
    }

    private void Turn(FlipMove move, bool faceUp)
    {
        _places[(PlacesIds)move.OnPlace].FlipCard(GetCardInfo(move.Card), faceUp);
        FlipCard?.Invoke(faceUp);
    }

    private void MarkCorrupt(Exception exception)
    {
        EngineLog.Exception(exception);
        _depreciated = true;
    }
}
