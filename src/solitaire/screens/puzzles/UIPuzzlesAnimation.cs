/// <summary>Lets the pieces that are still to be won glow, one at a time and at random.</summary>
public sealed class UIPuzzlesAnimation : Component
{
    private List<UIPuzzle> _puzzles = [];
    private Tween? _t;
    private Image? _currentAnimated;

    public required float duration { get; init; }

    private static Color Yellow => new(1, 0.92f, 0.016f);

    public void StartAnimation()
    {
        StopAnimation();
        // The pieces are collected anew on each start, since those on show change with the theme
        // and its progress.
        _puzzles = Owner.GetAllBelow<UIPuzzle>();
        if (_puzzles.Count > 0)
            GlowAnyPiece();
    }

    public void StopAnimation()
    {
        _t?.Kill();
        // A killed tween stops wherever it is, so the white is put back by hand.
        _currentAnimated?.Color = Color.White;
        _currentAnimated = null;
    }

    protected override void OnDisable() => StopAnimation();

    private void GlowAnyPiece()
    {
        _currentAnimated = _puzzles[Chance.Range(0, _puzzles.Count)].PuzzleImage;
        // Two yoyo loops lead to yellow and back; completion then picks again, possibly the same
        // piece, and so the glow goes on until StopAnimation.
        _t = _currentAnimated.TweenColor(Yellow, duration).SetLoops(2, yoyo: true).OnComplete(GlowAnyPiece);
    }
}
