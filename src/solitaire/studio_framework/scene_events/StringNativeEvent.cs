namespace Oakline.Utils;

/// <summary>A scene-wired event that carries a text.</summary>
public sealed class StringNativeEvent : SceneEvent<string>;
