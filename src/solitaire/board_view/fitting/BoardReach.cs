/// <summary>
/// Keeps <see cref="LandscapeFrame.Reach"/> as long as the longest column needs, so that a landscape board shrinks
/// while a column would run past the window's bottom edge, and grows again when it is shorter. The board glides to
/// its new size once the cards are at rest, so that no card in flight loses its way.
/// </summary>
public sealed class BoardReach : Component
{
    private const float GLIDE_TIME = 0.3f;

    private float _goal;
    private bool _hadCards;
    private Tween? _glide;

    public required IReadOnlyList<TableauPlaceVisual> columns { get; init; }

    /// <summary>The board is on its way to a new size.</summary>
    public bool IsGliding => _glide is { IsFinished: false };

    private float Needed => columns.Aggregate(LandscapeFrame.UsualReach, static (most, column) =>
        Math.Max(most, column.LeastReach));

    protected override void OnEnable() => LandscapeFrame.Reach = _goal = Needed;

    protected override void OnDisable()
    {
        _glide?.Kill();
        LandscapeFrame.Reach = LandscapeFrame.UsualReach;
    }

    protected override void OnFrame()
    {
        // A board that was empty, as before a saved game is laid out, takes its size at once.
        var (hadCards, needed) = (_hadCards, Needed);
        _hadCards = columns.Any(static column => column.HasCards);
        if (needed != _goal)
        {
            _goal = needed;
            _glide?.Kill();
            if (hadCards)
                _glide = GlideTo(_goal);
            else
                LandscapeFrame.Reach = _goal;
        }

        if (IsGliding && columns.All(static column => column.IsAtRest))
            _glide!.Play();
        else
            _glide?.Pause();
    }

    private Tween GlideTo(float reach) => Tweens.To(
            static () => LandscapeFrame.Reach, static reach => LandscapeFrame.Reach = reach, reach, GLIDE_TIME, this)
        .SetEase(Ease.InOutQuad)
        .OnComplete(() => LandscapeFrame.Reach = reach);
}
