/// <summary>A puzzle piece that lies on the path until its level is won, and then flies off.</summary>
public sealed class UIDailyPuzzle : UIDailyPath
{
    /// <summary>The index of the level that grants the piece.</summary>
    public required int puzzleIndex { get; init; }

    /// <summary>Its children are the flight's points, three for each curve: two that pull, and the end.</summary>
    public required SceneObject pathContainter { get; init; }

    /// <summary>The seconds of flight for each point.</summary>
    public required float time { get; init; }

    public int PuzzleIndex => puzzleIndex;

    public void SetAsCollected() => Owner.SetActive(false);

    public void SetAsUncollected()
    {
        this.KillTweens();
        Ui.AnchoredPosition = Vector2.Zero;
        Owner.SetActive(true);
    }

    public FluentAction CollectPuzzleAnimation() => SkippableStep(MoveByPath().OnComplete(SetAsCollected));

    public Tween MoveByPath()
    {
        var flight = new Sequence(this);
        foreach (var curve in pathContainter.Children.Select(point => point.Position).Chunk(3))
            flight.Append(Owner.TweenAlongCurve(curve[0], curve[1], curve[2], 3 * time).SetEase(Ease.Linear));
        return flight.SetEase(Ease.InOutQuad);
    }
}
