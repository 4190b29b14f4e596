using Solitaire.Seeds;
using static PlaceModified;

namespace Solitaire.Journeys.RandomPlay;

/// <summary>A game's board as the random player sees it, in screen coordinates.</summary>
public interface ITable
{
    /// <summary>What kind of game is being played, for the tally.</summary>
    string Mode { get; }

    bool HasCards { get; }
    bool IsAtRest { get; }

    /// <summary>Whether a game is under way and nothing covers its cards.</summary>
    bool TakesMoves { get; }

    bool IsWon { get; }

    /// <summary>Whether the next launch is meant to go on with this game; a level of a day gone by is not.</summary>
    bool IsResumedAtLaunch { get; }

    (int Seed, DrawMode Draw) Deal { get; }

    /// <summary>The drawn card that can be played, if any.</summary>
    int? DrawnCard { get; }

    /// <summary>How many frames a dragged card needs to catch up with the pointer.</summary>
    int FramesToFollow { get; }

    Widget? UndoButton { get; }
    Widget? FinishButton { get; }

    /// <summary>The controls that lie on the table without being widgets.</summary>
    IEnumerable<Vector2> Controls { get; }

    /// <summary>The screens and themes that are showing, for the tally.</summary>
    IEnumerable<string> Sights { get; }

    /// <summary>Where a card is; a drawn card still belongs to the stock.</summary>
    PlacesIds PlaceOf(int card);

    /// <summary>Whether a card is within reach, and a tap would take it somewhere.</summary>
    bool IsWorthATap(int card);

    Vector2 PointOn(int card);

    /// <summary>Where to let go of a card so that it lands on a place.</summary>
    Vector2 PointOn(PlacesIds place, int card);

    /// <summary>Fails unless there are 52 cards, each shown where the model has it.</summary>
    void AssertSound();
}
