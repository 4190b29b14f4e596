/// <summary>A counting record that stands for no change.</summary>
[Serializable]
public sealed class EmptyMove() : MoveModified(count: true);
