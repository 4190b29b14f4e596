/*
 * Takes the player's sober turns. While the table accepts moves, a turn is a step along the deal's
 * winning line, a greedy tap or a step back; otherwise it presses cards or widgets until a board
 * returns. The count of turns away from the board is shared with TakeTurn, which lets nobody turn
 * wild while it is above zero.
 */
using Solitaire.Seeds;
using static PlaceModified;

namespace Solitaire.Journeys.RandomPlay;

// Playing to win: along the deal's winning line, and from any screen back to a game.
public sealed partial class RandomPlayer
{
    private const int LongestStockSearch = 30;

    private WinningRoute? _route;
    private int _stockTurns;

    private void ActCarefully()
    {
        if (table.HasCards && table.TakesMoves)
        {
            _actionsAwayFromBoard = 0;
            MakeMove();
            return;
        }

        Assert.True(++_actionsAwayFromBoard < LongestWayOn, "Nothing that can be pressed leads on to a game.");

        // The toolbar is within reach while the cards are dealt, and would keep anyone from ever playing them.
        if (table.HasCards && !table.IsAtRest && Clock.TimeScale > 0)
            Click(AnyCard());
        else
            Click(AnyWidget());
        Wait(0.5);
    }

    private void MakeMove()
    {
        if (_route is null || _route.Deal != table.Deal)
            _route = new WinningRoute(table.Deal);

        if (table.FinishButton is { } finish && OneIn(3))
            Click(AimAt(finish));
        else if (_isGreedy || _route.IsEmpty)
            TapWhateverFits();
        else if (_route.NextMove(table) is { } move && _stockTurns < LongestStockSearch)
            Follow(move);
        else
            TurnBack();
    }

    private void Follow(LineMove move)
    {
        // The wanted card may not be showing yet, so the deck is clicked until it is. Once 30
        // clicks have been counted, MakeMove turns back instead, and that sets the count to zero
        // again.
        if (move.From == PlacesIds.DECK && table.DrawnCard != move.Card)
        {
            _stockTurns++;
            Click(AimAt(PlacesIds.DECK));
        }
        else
        {
            _stockTurns = 0;
            Drag(AimAt(move.Card), AimAt(move.To, move.Card));
        }

        Wait(0.25);
    }

    private void TurnBack()
    {
        _stockTurns = 0;
        Click(table.UndoButton is { IsUsable: true } undo && !OneIn(20) ? AimAt(undo) : AnyWidget());
        Wait(0.1);
    }
}
