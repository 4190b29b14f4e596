/// <summary>A recorded change of the board.</summary>
[Serializable]
public abstract class MoveModified(bool count)
{
    private int _relevantMoves;
    private readonly bool _count = count;

    /// <summary>Whether the player can undo this move.</summary>
    public bool Count => _count;

    /// <summary>How many of the records after this one it caused; they are undone with it.</summary>
    public int RelevantMoves => _relevantMoves;

    public void AddRelevantMove() => _relevantMoves++;
}
