/// <summary>A column of cards fanned downwards, which closes up as it grows or as the screen gets shorter.</summary>
public sealed class TableauPlaceVisual : PlaceVisual
{
    private const float GLIDE_TIME = 0.3f;

    /// <summary>The threshold that the cards were last laid out for.</summary>
    private int _threshold = -1;

    private int _previousCardsCount;

    public required GameplayCamera cam { get; init; }

    /// <summary>The visible height, in world units, at which <see cref="defaultThreshold"/> holds.</summary>
    public required int defaultLength { get; init; }

    public required int defaultThreshold { get; init; }
    public required float spacing { get; init; }
    public required float minSpacing { get; init; }
    public required float spacingHidden { get; init; }
    public required float minSpacingHidden { get; init; }

    public int FacingUpIndex => Cards.FindIndex(static card => card.FacingUp);
    public int CardsFacingUp => CardsCount - FacingUpIndex;

    /// <summary>Up to this many cards keep the full spacing; three times as many have the least.</summary>
    public int Threshold =>
        Math.Max(1, defaultThreshold - (int)MathF.Ceiling(defaultLength - cam.WorldUnitsInCamera.Y));

    public float CurrentSpacing => Maths.Lerp(spacing, minSpacing, Crowding(CardsFacingUp));
    public float CurrentSpacingHidden => Maths.Lerp(spacingHidden, minSpacingHidden, Crowding(CardsCount));

    public override void Refresh()
    {
        _threshold = Threshold;
        base.Refresh();
    }

    public override Rect NextCardRect() => CardRectAt(GetPositionFor(Math.Max(CardsCount - 1, 0)));

    public override void OnUpdatePlace()
    {
        if (CardsCount == _previousCardsCount)
            return;

        _previousCardsCount = CardsCount;
        Glide(CardsCount);
    }

    // The cards that stayed may have been laid out for the shorter column meanwhile.
    public override void PutOffCard(CardVisual card)
    {
        var stayed = CardsCount;
        for (var next = card; next is not null; next = next.NextCard)
            AddCardTo(next);
        Glide(stayed);
    }

    public override void Highlight()
    {
        if (HasCards)
            Cards[^1].Highlight();
        else
            highlight?.Highlight();
    }

    public override void HighlightCard(int card)
    {
        if (Cards.FindIndex(other => other.CardValue == card) is >= 0 and var index)
            Cards[index..].ForEach(static other => other.Highlight());
        else
            Log.Warning(NO_SUCH_CARD);
    }

    protected override void OnLateFrame()
    {
        if (_threshold == Threshold)
            return;

        // Cards dealt now go to this window's slots, even if it has its old shape again by the end.
        if (!HasCards || _visual.IsInSequence)
            _threshold = -1;
        else
            Refresh();
    }

    protected override Vector3 GetPositionFor(int index)
    {
        var (step, hiddenStep) = (CurrentSpacing, CurrentSpacingHidden);
        var drop = Cards.Take(index).Sum(card => card.FacingUp ? step : hiddenStep);
        return Owner.Position - new Vector3(0, drop, FORWARD_SPACING * (index + 1));
    }

    private void Glide(int count)
    {
        for (var i = 0; i < count; i++)
            Cards[i].AnimateMove(GetPositionFor(i), GLIDE_TIME, Ease.InQuad);
    }

    private float Crowding(int cards) => (cards - Threshold) / (2f * Threshold);
}
