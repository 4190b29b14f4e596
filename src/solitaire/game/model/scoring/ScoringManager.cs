/*
 * Turns the board's static move, undo and flip events into score changes on the shared game
 * settings. MovedCard and UndoCard choose the amount by the pair of places, and FlipCard by its
 * flag. An undo pair is read as the way back, so each award is cancelled by the same amount with
 * the opposite sign. No score is kept here; the amounts are read from the scoring config at each
 * event.
 */
using static PlaceModified;
using static PlaceModified.PlacesTypes;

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

    /// <summary>
    /// The events are static, so a handler left attached would go on scoring after this component
    /// is destroyed.
    /// </summary>
    protected override void OnDestroy()
    {
        BoardModified.MovedCard -= MovedCard;
        BoardModified.UndoCard -= UndoCard;
        BoardModified.FlipCard -= FlipCard;
    }

    private void MovedCard(int card, PlacesTypes from, PlacesTypes to)
    {
        // A pair without a case, such as TABLEAU to TABLEAU, leaves the score alone.
        switch (from, to)
        {
            case (TABLEAU, FOUNDATION): MoveCardFromTableauToFoundation(); break;
            case (FOUNDATION, TABLEAU): MoveCardFromFoundationToTableau(); break;
            // Turned cards stay in the stock's own pile, so a card played from them comes from
            // DECK and no case needs WASTE.
            case (DECK, TABLEAU): MoveCardFromDeckToTableau(); break;
            case (DECK, FOUNDATION): MoveCardFromDeckToFoundation(); break;
        }
    }

    private void UndoCard(int card, PlacesTypes from, PlacesTypes to)
    {
        // Here from is the place the card leaves during the undo. If TABLEAU to FOUNDATION earned
        // 10, its undo arrives as FOUNDATION to TABLEAU and adds -10.
        switch (from, to)
        {
            case (FOUNDATION, TABLEAU): UndoCardFromFoundationToTableau(); break;
            case (TABLEAU, FOUNDATION): UndoCardFromTableauToFoundation(); break;
            case (TABLEAU, DECK): UndoCardFromTableauToDeck(); break;
            case (FOUNDATION, DECK): UndoCardFromFoundationToDeck(); break;
        }
    }

    private void FlipCard(bool flip)
    {
        if (flip)
            FlipCard();
        else
            UnflipCard();
    }

    private void MoveCardFromTableauToFoundation() => gameSettings.AddScore(scoring.TableauToFoundationScore);
    private void UndoCardFromFoundationToTableau() => gameSettings.AddScore(-scoring.TableauToFoundationScore);

    /// <summary>
    /// Taking a card off a foundation costs what putting it there earned, so moving it back and
    /// forth gains nothing.
    /// </summary>
    private void MoveCardFromFoundationToTableau() => gameSettings.AddScore(-scoring.TableauToFoundationScore);
    private void UndoCardFromTableauToFoundation() => gameSettings.AddScore(scoring.TableauToFoundationScore);

    private void MoveCardFromDeckToTableau() => gameSettings.AddScore(scoring.DeckToTableauScore);
    private void UndoCardFromTableauToDeck() => gameSettings.AddScore(-scoring.DeckToTableauScore);

    private void MoveCardFromDeckToFoundation() => gameSettings.AddScore(scoring.DeckToFoundationScore);
    private void UndoCardFromFoundationToDeck() => gameSettings.AddScore(-scoring.DeckToFoundationScore);

    private void FlipCard() => gameSettings.AddScore(scoring.TurnoverScore);
    private void UnflipCard() => gameSettings.AddScore(-scoring.TurnoverScore);
}
