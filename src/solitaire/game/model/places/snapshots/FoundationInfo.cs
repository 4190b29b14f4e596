/// <summary>A snapshot of a foundation.</summary>
[Serializable]
public sealed class FoundationInfo(int placeId) : PlaceInfo(placeId);
