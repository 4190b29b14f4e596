/// <summary>Tweens that carry a card across the table.</summary>
public static class CardTweens
{
    /// <summary>
    /// Moves to a slot, and takes the slot's depth in one step at a given progress: a card that changed depth on
    /// the way would cut through the piles that it passes.
    /// </summary>
    public static Tween TweenAcross(this SceneObject card, Vector3 slot, float seconds, float depthChangesAt)
    {
        var start = card.Position.XY;
        return Tweens.To(static () => 0, Show, end: 1, seconds, card);

        void Show(float progress) => card.Position = new Vector3(
            Vector2.Lerp(start, slot.XY, progress), progress < depthChangesAt ? card.Position.Z : slot.Z);
    }
}
