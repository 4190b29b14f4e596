/*
 * Builds the place object that stands for each id. The board asks its factory for one per id when
 * it is set up, and for one per saved snapshot on loading, then stores and initializes it. The
 * draw-three factory overrides only the enum overload and falls back on this one for all but the
 * stock.
 */
using static CardModified;
using static PlaceModified;

// Which kind of place stands for each id.
public partial class BoardModified
{
    /// <summary>Makes the places of one draw mode.</summary>
    public interface IPlacesFactory
    {
        PlaceModified CreatePlace(int placeId);

        PlaceModified CreatePlace(PlacesIds placeId);
    }

    /// <summary>Makes the places of a draw-one board.</summary>
    public class PlacesFactoryDraw1 : IPlacesFactory
    {
        /// <summary>
        /// The cast checks no range: an unknown id in a save reaches the throwing arm below, and
        /// the board then deals anew.
        /// </summary>
        public PlaceModified CreatePlace(int placeId) => CreatePlace((PlacesIds)placeId);

        public virtual PlaceModified CreatePlace(PlacesIds placeId) => placeId switch
        {
            PlacesIds.WASTE => new WastePlaceModified(),
            >= PlacesIds.TABLEAU1 and <= PlacesIds.TABLEAU7 => new TableupPlaceModified(placeId),
            PlacesIds.DECK => new DeckPlaceModified(),
            PlacesIds.FOUNDATION1 => new ColorFinishPlaceModified(placeId, CardSuits.DIAMOND),
            PlacesIds.FOUNDATION2 => new ColorFinishPlaceModified(placeId, CardSuits.SPADE),
            PlacesIds.FOUNDATION3 => new ColorFinishPlaceModified(placeId, CardSuits.HEART),
            PlacesIds.FOUNDATION4 => new ColorFinishPlaceModified(placeId, CardSuits.CLUB),
            _ => throw new ArgumentOutOfRangeException(nameof(placeId), placeId, null),
        };
    }
}
