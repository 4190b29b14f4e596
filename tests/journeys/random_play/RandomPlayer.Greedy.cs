using static PlaceModified;

namespace Solitaire.Journeys.RandomPlay;

// Playing without a thought for later, which is how games are lost.
public sealed partial class RandomPlayer
{
    private void TapWhateverFits()
    {
        int[] cards = [.. Enumerable.Range(0, BoardModified.CARDS_COUNT).Where(table.IsWorthATap)];
        if (cards is not [] && !OneIn(5))
            Click(AimAt(OneOf<int>(cards)));
        else
            Click(OneIn(60) ? AnyWidget() : AimAt(PlacesIds.DECK));
        Wait(0.25);
    }
}
