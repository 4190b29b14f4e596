/// <summary>A snapshot of a tableau pile.</summary>
[Serializable]
public sealed class TableupInfo(int placeId) : PlaceInfo(placeId);
