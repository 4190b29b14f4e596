using static Ziduridi.UI.OrientationManager;

/// <summary>A column of cards fanned downwards, which closes up as it grows or as the screen gets shorter.</summary>
public sealed class TableauPlaceVisual : PlaceVisual
{
    private const float GLIDE_TIME = 0.3f;

    /// <summary>The threshold and the room below the column that the cards were last laid out for.</summary>
    private (int Threshold, float Room) _fit = (-1, 0);

    private int _previousCardsCount;

    public required GameplayCamera cam { get; init; }

    /// <summary>The visible height, in world units, at which <see cref="defaultThreshold"/> holds.</summary>
    public required int defaultLength { get; init; }

    public required int defaultThreshold { get; init; }
    public required float spacing { get; init; }
    public required float minSpacing { get; init; }
    public required float spacingHidden { get; init; }
    public required float minSpacingHidden { get; init; }

    /// <summary>The least steps in landscape, where a column closes up only as far as the window needs.</summary>
    public required float leastSpacingWide { get; init; }

    public required float leastSpacingHiddenWide { get; init; }

    /// <summary>The table kept below a landscape column's top card, in world units.</summary>
    public required float bottomMarginWide { get; init; }

    public int FacingUpIndex => Cards.FindIndex(static card => card.FacingUp);
    public int CardsFacingUp => CardsCount - FacingUpIndex;

    /// <summary>Up to this many cards keep the full spacing; three times as many have the least.</summary>
    public int Threshold =>
        Math.Max(1, defaultThreshold - (int)MathF.Ceiling(defaultLength - cam.WorldUnitsInCamera.Y));

    public float CurrentSpacing => IsWide
        ? Maths.Lerp(spacing, leastSpacingWide, Closing)
        : Maths.Lerp(spacing, minSpacing, Crowding(CardsFacingUp));

    public float CurrentSpacingHidden => IsWide
        ? Maths.Lerp(spacingHidden, leastSpacingHiddenWide, Closing)
        : Maths.Lerp(spacingHidden, minSpacingHidden, Crowding(CardsCount));

    /// <summary>How far the top card may lie below the first one in landscape, to end above the margin.</summary>
    public float Room
    {
        get
        {
            if (!IsWide)
                return 0;
            var bottom = cam.Cam.Owner.Position.Y - cam.Cam.HalfHeight + bottomMarginWide;
            return Owner.Position.Y - CardVisual.HEIGHT / 2 - bottom;
        }
    }

    private static bool IsWide => currentOrientation == Orientation.LANDSCAPE;

    private (int, float) Fit => (Threshold, Room);

    /// <summary>
    /// How far a landscape column closes up, from 0 at the full spacing to 1 at the least: just so far that its top
    /// card ends above the window's bottom margin. Every step shrinks alike, so the column glides as it grows.
    /// </summary>
    private float Closing
    {
        get
        {
            var (hidden, open) = Steps;
            var full = hidden * spacingHidden + open * spacing;
            var least = hidden * leastSpacingHiddenWide + open * leastSpacingWide;
            return full - least <= 0 ? 0 : Math.Clamp((full - Room) / (full - least), 0, 1);
        }
    }

    /// <summary>
    /// How far down from its first card's top edge the column reaches at the least spacing, to its top card's bottom
    /// edge: what a landscape board has to hold of it.
    /// </summary>
    public float LeastReach
    {
        get
        {
            var (hidden, open) = Steps;
            return hidden * leastSpacingHiddenWide + open * leastSpacingWide + CardVisual.HEIGHT;
        }
    }

    /// <summary>The steps below hidden cards and below open ones, from the first card down to the top one.</summary>
    private (int Hidden, int Open) Steps
    {
        get
        {
            var steps = Math.Max(CardsCount - 1, 0);
            var hidden = Math.Min(FacingUpIndex < 0 ? CardsCount : FacingUpIndex, steps);
            return (hidden, steps - hidden);
        }
    }

    public override void Refresh()
    {
        _fit = Fit;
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
        if (_fit == Fit)
            return;

        // Cards dealt now go to this window's slots, even if it has its old shape again by the end.
        if (!HasCards || _visual.IsInSequence)
            _fit = (-1, 0);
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
