namespace Solitaire.Seeds;

/// <summary>One move of a winning line: the card with this value, and those on it, go to a place.</summary>
public readonly record struct LineMove(int Card, PlaceModified.PlacesIds From, PlaceModified.PlacesIds To);
