/// <summary>The history of the running game: a flat list of groups, each a move and the moves it caused.</summary>
public class MovesManager : Component, ISaveableBetweenSessions
{
    private List<MoveModified>? _moves = [];
    private MoveModified? _currentMove;

    public static event Action? OnMove;
    public static event Action? OnUndo;

    /// <summary>Asks the board to revert one record.</summary>
    public static event Action<MoveModified>? OnMoveUndo;

    public virtual string SaveKey => "movesState";

    /// <summary>Records a move; one that starts while another is running joins that one's group.</summary>
    public void StartMove(MoveModified move)
    {
        if (_currentMove is null)
        {
            _currentMove = move;
            OnMove?.Invoke();
        }
        else
        {
            _currentMove.AddRelevantMove();
        }

        (_moves ??= []).Add(move);
    }

    public void EndMove(MoveModified move)
    {
        if (move == _currentMove)
            _currentMove = null;
    }

    /// <summary>The index of the last move the player can undo, or −1.</summary>
    public int GetLastMove()
    {
        var last = -1;
        for (var head = 0; head < _moves?.Count; head += _moves[head].RelevantMoves + 1)
        {
            if (_moves[head].Count)
                last = head;
        }

        return last;
    }

    public void UndoLastMove(OnUndoMove message) => UndoMove(GetLastMove());

    public void UndoMove(int moveIndex)
    {
        if (_moves is null || moveIndex < 0 || moveIndex >= _moves.Count)
        {
            Log.Info("There is no more moves.");
            return;
        }

        OnUndo?.Invoke();
        for (var i = moveIndex + _moves[moveIndex].RelevantMoves; i >= moveIndex; i--)
        {
            OnMoveUndo?.Invoke(_moves[i]);
            _moves.RemoveAt(i);
        }
    }

    public virtual void Save() => SaveData.Save(_moves, SaveKey);

    public virtual void Load()
    {
        _moves = SaveData.Load<List<MoveModified>>(SaveKey);
        DropUnless(HasWholeGroups);
    }

    /// <summary>Forgets a restored history that fails a check.</summary>
    public void DropUnless(Func<List<MoveModified>, bool> isSound)
    {
        if (_moves is null || isSound(_moves))
            return;

        Log.Warning("The saved move history is damaged and was dropped.");
        _moves = null;
    }

    protected override void OnStart() => Bus.Subscribe<OnUndoMove>(UndoLastMove);

    protected override void OnDestroy() => Bus.Unsubscribe<OnUndoMove>(UndoLastMove);

    private static bool HasWholeGroups(List<MoveModified> moves) =>
        moves.Index().All(move => move.Item is { RelevantMoves: >= 0 and int size } && size < moves.Count - move.Index);

    /// <summary>Asks for the last card move to be taken back.</summary>
    public readonly record struct OnUndoMove;
}
