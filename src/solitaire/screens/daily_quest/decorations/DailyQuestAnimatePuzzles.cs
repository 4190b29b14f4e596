/// <summary>Makes three puzzle pieces swell in turn, for as long as they show.</summary>
public sealed class DailyQuestAnimatePuzzles : Component
{
    private Tween? _t;

    public required Image p1 { get; init; }
    public required Image p2 { get; init; }
    public required Image p3 { get; init; }
    public required float scale { get; init; }
    public required float time { get; init; }

    protected override void OnEnable()
    {
        // One round lasts eight times time: a pause, a swell and a shrink for each of the three
        // pieces, and a pause. The closing pause meets the next round's opening one, so the pieces
        // rest for 2 * time between rounds.
        var pulse = new Sequence(this).AppendInterval(time);
        foreach (var piece in new[] { p1.Owner, p2.Owner, p3.Owner })
        {
            // OnDisable can kill the pulse halfway through a swell, so each piece is put back to
            // its resting size.
            piece.LocalScale = Vector3.One;
            pulse.Append(piece.TweenScale(scale, time)).Append(piece.TweenScale(1, time));
        }

        _t = pulse.AppendInterval(time).SetLoops(Tween.Forever);
    }

    protected override void OnDisable() => _t?.Kill();
}
