/// <summary>Draws only the top card of a squared pile, since two dozen shadows would ring it in black.</summary>
public sealed class BuriedCardHider : Component
{
    /// <summary>
    /// Outlines are compared in steps of 1/200 unit, so that tiny differences do not split a pile:
    /// 1.234 gives 246.8 and 1.236 gives 247.2, and both round to 247.
    /// </summary>
    private const float STEPS_PER_UNIT = 200;

    private readonly Dictionary<Vector4, CardVisual> _topCards = [];

    public required BoardVisuals board { get; init; }

    protected override void OnLateFrame()
    {
        _topCards.Clear();
        for (var i = 0; i < board.Cards.Count; i++)
        {
            var (card, outline) = (board.Cards[i], OutlineOf(board.Cards[i]));
            // The smaller Z counts as nearer the viewer; on a tie the card that comes earlier in
            // Cards stays on top.
            if (!_topCards.TryGetValue(outline, out var top) || card.Owner.Position.Z < top.Owner.Position.Z)
                _topCards[outline] = card;
        }

        for (var i = 0; i < board.Cards.Count; i++)
        {
            var card = board.Cards[i];
            var isOnTop = _topCards[OutlineOf(card)] == card;
            if (card.visuals.IsActiveSelf != isOnTop)
                card.visuals.SetActive(isOnTop);
        }
    }

    private static Vector4 OutlineOf(CardVisual card)
    {
        var face = card.visuals.ToWorld;
        // Scale is part of the key, so a lifted card does not share an outline with the resting
        // pile beneath it.
        return Vector4.Round(new Vector4(face.M41, face.M42, face.M11, face.M22) * STEPS_PER_UNIT);
    }
}
