/// <summary>The draw-three stock starting over.</summary>
[Serializable]
public sealed class ShuffleDeckDraw3() : MoveModified(count: false);
