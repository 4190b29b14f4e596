namespace Oakline.Utils;

/// <summary>A scene-wired event that carries a flag.</summary>
public sealed class BoolNativeEvent : SceneEvent<bool>;
