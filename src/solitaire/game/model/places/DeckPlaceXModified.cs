/// <summary>A plain pile under any id, with no rules of its own.</summary>
public class DeckPlaceXModified(PlaceModified.PlacesIds id) : PlaceModified(id);
