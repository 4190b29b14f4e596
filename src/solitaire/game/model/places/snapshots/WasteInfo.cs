/// <summary>A snapshot of the waste.</summary>
[Serializable]
public sealed class WasteInfo(int placeId) : PlaceInfo(placeId);
