/// <summary>A handle on the one move that a card has at a time.</summary>
public abstract class MoveAnim
{
    /// <summary>Until the move is killed, completed or has ended by itself with its completion.</summary>
    public abstract bool IsPlaying { get; }

    /// <summary>Runs the move's completion now, unless it has run already.</summary>
    public abstract void onComplete();

    /// <summary>Stops the move where it is, without its completion.</summary>
    public abstract void Kill();

    public abstract void Complete();
}
