namespace Oakline.Utils;

/// <summary>A scene-wired event that carries a whole number.</summary>
public sealed class IntNativeEvent : SceneEvent<int>;
