/// <summary>
/// Keeps the board's <see cref="LandscapeReach"/> as long as the longest column needs, so that a landscape board
/// shrinks while a column would run past the window's bottom edge, and grows again when it is shorter. A run let go
/// over a column is laid out there at once, so a board that it outgrows shrinks at once, and the run is within the
/// window from its first frame. Otherwise the board glides to its new size, held while any card of the board is in
/// flight or in the player's hand, so that none of them is carried along with the board.
/// </summary>
public sealed class BoardReach : Component
{
    private const float GLIDE_TIME = 0.3f;

    private float _goal;
    private bool _hadCards;
    private bool _wasHolding;
    private Tween? _glide;

    public required IReadOnlyList<TableauPlaceVisual> columns { get; init; }

    public required BoardVisuals board { get; init; }

    /// <summary>The reach that this writes, and that the camera's framing reads.</summary>
    public required LandscapeReach reach { get; init; }

    /// <summary>The board is on its way to a new size.</summary>
    public bool IsGliding => _glide is { IsFinished: false };

    private float Needed => columns.Aggregate(reach.Usual, static (most, column) => Math.Max(most, column.LeastReach));

    protected override void OnEnable() => reach.Now = _goal = Needed;

    protected override void OnDisable()
    {
        _glide?.Kill();
        reach.Now = reach.Usual;
    }

    protected override void OnFrame()
    {
        // A board that was empty, as before a saved game is laid out, takes its size at once, and so does one that a
        // dropped run has outgrown: the hand held a card in the frame before.
        var (hadCards, wasHolding, needed) = (_hadCards, _wasHolding, Needed);
        _hadCards = columns.Any(static column => column.HasCards);
        _wasHolding = board.Cards.Any(static card => card.IsHeld);
        if (needed != _goal)
        {
            _goal = needed;
            _glide?.Kill();
            if (!hadCards || (wasHolding && needed > reach.Now))
                reach.Now = _goal;
            else
                _glide = GlideTo(_goal);
        }

        if (IsGliding && board.Cards.All(static card => card.IsAtRest))
            _glide!.Play();
        else
            _glide?.Pause();
    }

    private Tween GlideTo(float goal) => Tweens.To(() => reach.Now, now => reach.Now = now, goal, GLIDE_TIME, this)
        .SetEase(Ease.InOutQuad)
        .OnComplete(() => reach.Now = goal);
}
