using static PlaceModified;

/// <summary>Gathers the foundations into one pack, which then flies to the stock card by card, turning over.</summary>
internal sealed class WinAnimation(BoardVisuals board)
{
    private const float CARD_INTERVAL = 0.075f;
    private const float CARD_DEPTH = 0.25f;
    private const float PULSE_SCALE = 1.45f;

    private static readonly Vector3 TurnedOver = new(0, -180, 0);

    private float StepTime => board.shortDuration;

    public IEnumerator Run()
    {
        yield return Wait.Seconds(StepTime);

        var pack = PositionOf(PlacesIds.FOUNDATION1);
        for (var id = PlacesIds.FOUNDATION4; id > PlacesIds.FOUNDATION1; id--)
        {
            Gather(board.GetPlace(id)!.Cards, via: PositionOf(id - 1), pack);
            yield return Wait.Seconds(StepTime);
        }

        var (cards, stock) = (board.Cards, PositionOf(PlacesIds.DECK));
        for (var i = 0; i < cards.Count; i++)
            cards[i].PlaceAt(Nearer(pack, cards.Count - i));

        // The last cards' sparkles have burnt out by now. Their sheets go before the summary's pictures are decoded, so
        // that the two are not held at once.
        ParticleEmitter.ForgetSheets();
        Bus.Dispatch<GameplayManager.OnPackToStock>();

        for (var i = 0; i < cards.Count; i++)
        {
            FlyToStock(cards[i].Owner, Nearer(stock, i));
            yield return Wait.Seconds(CARD_INTERVAL);
        }

        yield return Wait.Seconds(StepTime);
    }

    /// <summary>Ends the animation where it would have ended: the whole pack on the stock's spot, backs up.</summary>
    public void Skip()
    {
        var (cards, stock) = (board.Cards, PositionOf(PlacesIds.DECK));
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].Animations.EndMove();
            cards[i].Owner.KillTweens();
            cards[i].Refresh();
            cards[i].PlaceAt(Nearer(stock, i));
            cards[i].Owner.LocalAngles = TurnedOver;
        }
    }

    private static Vector3 Nearer(Vector3 position, int cards) => position - new Vector3(0, 0, cards * CARD_DEPTH);

    private Vector3 PositionOf(PlacesIds id) => board.GetPlace(id)!.Owner.Position;

    private void Gather(List<CardVisual> pile, Vector3 via, Vector3 pack)
    {
        if (pile is not [.., var top])
            return;

        foreach (var card in pile.SkipLast(1))
            card.PlaceAt(pack);

        // The king hops over the next pile, and is put away only when it has landed there.
        top.PlaceAt(Nearer(top.Owner.Position with { Z = pack.Z }, board.Cards.Count));
        top.Animations.StartMoveAnimation(
            Nearer(via, board.Cards.Count), StepTime, Ease.InCubic, onComplete: () => top.Owner.Position = pack);
        Pulse(top.Owner);
    }

    private void FlyToStock(SceneObject card, Vector3 slot)
    {
        card.TweenAcross(slot, StepTime, depthChangesAt: 0.5f).SetEase(Ease.InOutFlash);
        card.TweenLocalAngles(TurnedOver, StepTime).SetEase(Ease.InOutFlash);
        Pulse(card);
    }

    private void Pulse(SceneObject card) => new Sequence(card)
        .Append(card.TweenScale(PULSE_SCALE, StepTime / 2).SetEase(Ease.InOutFlash))
        .Append(card.TweenScale(1, StepTime / 2).SetEase(Ease.InOutFlash));
}
