/// <summary>A handle on the one move that a card has at a time.</summary>
public abstract class MoveAnim
{
    /// <summary>Cleared when the move is killed or completed, but not when it ends by itself.</summary>
    public bool IsPlaying { get; protected set; }

    /// <summary>Runs the move's completion now, unless it has run already.</summary>
    public abstract void onComplete();

    /// <summary>Stops the move where it is, without its completion.</summary>
    public abstract void Kill();

    public abstract void Complete();
}
