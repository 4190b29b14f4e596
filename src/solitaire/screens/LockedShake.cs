/// <summary>
/// How a locked control answers a click, beside the click's sound: its face shakes its head, wide enough to be seen
/// where the player is looking.
/// </summary>
public static class LockedShake
{
    private const float Reach = 36;
    private const float SwingSeconds = 0.08f;
    private static ReadOnlySpan<float> Swings => [-1, 1, -0.6f, 0.6f, 0];

    /// <summary>Shakes a widget of the kit; a shake of it that still runs is ended first.</summary>
    public static Sequence Shake(Widget control, Sequence? running)
    {
        running?.Complete();
        var face = control.Face;
        var rest = face.AnchoredPosition;
        var shake = new Sequence(face);
        foreach (var swing in Swings)
            shake.Append(face.TweenAnchoredPosition(rest with { X = rest.X + swing * Reach }, SwingSeconds));
        return shake;
    }
}
