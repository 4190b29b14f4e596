using static PlaceModified;

/// <summary>Keeps the running score: points for each card move and flip, taken back by its undo.</summary>
public class ScoringManager : Component
{
    public required GameSettings gameSettings { get; init; }
    public required RegularScoring scoring { get; init; }

    protected override void OnCreate()
    {
        BoardModified.MovedCard += MovedCard;
        BoardModified.UndoCard += UndoCard;
        BoardModified.FlipCard += FlipCard;
    }

    protected override void OnDestroy()
    {
        BoardModified.MovedCard -= MovedCard;
        BoardModified.UndoCard -= UndoCard;
        BoardModified.FlipCard -= FlipCard;
    }

    private void MovedCard(int card, PlacesTypes from, PlacesTypes to) => gameSettings.AddScore(PointsFor(from, to));

    private void UndoCard(int card, PlacesTypes from, PlacesTypes to) => gameSettings.AddScore(-PointsFor(to, from));

    private void FlipCard(bool flip) => gameSettings.AddScore(flip ? scoring.TurnoverScore : -scoring.TurnoverScore);

    private int PointsFor(PlacesTypes from, PlacesTypes to) => (from, to) switch
    {
        (PlacesTypes.TABLEAU, PlacesTypes.FOUNDATION) => scoring.TableauToFoundationScore,
        (PlacesTypes.FOUNDATION, PlacesTypes.TABLEAU) => -scoring.TableauToFoundationScore,
        (PlacesTypes.DECK, PlacesTypes.TABLEAU) => scoring.DeckToTableauScore,
        (PlacesTypes.DECK, PlacesTypes.FOUNDATION) => scoring.DeckToFoundationScore,
        _ => 0,
    };
}
