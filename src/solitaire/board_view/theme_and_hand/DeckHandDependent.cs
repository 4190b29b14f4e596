using Ziduridi.UI;
using static Ziduridi.UI.OrientationManager;

/// <summary>
/// Moves the stock, the waste and the anchors of the drawn cards to the side of the player's hand, and opens the fan
/// of drawn cards wider in landscape.
/// </summary>
public sealed class DeckHandDependent : LeftHandDependent
{
    private bool _isWide;

    public required PlaceVisual deck { get; init; }
    public required Vector3 deckRighthandPosition { get; init; }
    public required Vector3 deckLefthandPosition { get; init; }

    public required PlaceVisual waste { get; init; }
    public required Vector3 wasteRighthandPosition { get; init; }
    public required Vector3 wasteLefthandPosition { get; init; }

    public SceneObject? p0 { get; init; }
    public Vector3 p0RighthandPosition { get; init; }
    public Vector3 p0LefthandPosition { get; init; }

    public SceneObject? p1 { get; init; }
    public Vector3 p1RighthandPosition { get; init; }
    public Vector3 p1LefthandPosition { get; init; }

    public SceneObject? p2 { get; init; }
    public Vector3 p2RighthandPosition { get; init; }
    public Vector3 p2LefthandPosition { get; init; }

    /// <summary>How many times wider the fan opens in landscape, about its card beside the stock.</summary>
    public float landscapeFanSpread { get; init; } = 1;

    protected override void OnCreate()
    {
        _isWide = currentOrientation == Orientation.LANDSCAPE;
        OrientationManager.OnOrientationChanged += OnOrientationChanged;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        OrientationManager.OnOrientationChanged -= OnOrientationChanged;
        base.OnDestroy();
    }

    protected override void OnChanged()
    {
        PlaceAnchors();
        deck.Refresh();
    }

    private void PlaceAnchors()
    {
        Place(deck.Owner, deckRighthandPosition, deckLefthandPosition);
        (SceneObject?, Vector3, Vector3)[] anchors =
        [
            (waste.Owner, wasteRighthandPosition, wasteLefthandPosition), (p0, p0RighthandPosition, p0LefthandPosition),
            (p1, p1RighthandPosition, p1LefthandPosition), (p2, p2RighthandPosition, p2LefthandPosition),
        ];
        var hinge = anchors.Where(anchor => anchor.Item1 is not null).Select(Chosen)
            .MinBy(position => Math.Abs(position.X - deck.Owner.LocalPosition.X)).X;
        foreach (var anchor in anchors)
        {
            var position = Chosen(anchor);
            anchor.Item1?.LocalPosition =
                _isWide ? position with { X = hinge + landscapeFanSpread * (position.X - hinge) } : position;
        }
    }

    private Vector3 Chosen((SceneObject?, Vector3 Righthand, Vector3 Lefthand) anchor) =>
        appSettings.LeftHanded ? anchor.Lefthand : anchor.Righthand;

    // Only a turn between portrait and landscape moves the fan, so that the cards are not laid out at every resize.
    // A drawn card in the player's hand stays there, and goes to its new place when it is let go.
    private void OnOrientationChanged(Orientation orientation)
    {
        if (_isWide == (orientation == Orientation.LANDSCAPE))
            return;

        _isWide = !_isWide;
        if (landscapeFanSpread == 1)
            return;

        PlaceAnchors();

        // A card on its way into the fan would land in its old slot, so it arrives now and is laid out with the rest.
        foreach (var card in deck.Cards.Concat(waste.Cards).Where(static card => !card.IsHeld))
            card.Animations.CompleteMoveAnimation();

        if (deck.Cards.Any(static card => card.IsHeld))
            waste.Refresh();
        else
            deck.Refresh();
    }
}
