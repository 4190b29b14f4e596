namespace Oakline.Utils;

/// <summary>A scene-wired event that carries a flag.</summary>
public sealed class BoolNativeEvent : SceneEvent<bool>;

/// <summary>A scene-wired event that carries a whole number.</summary>
public sealed class IntNativeEvent : SceneEvent<int>;

/// <summary>A scene-wired event that carries a text.</summary>
public sealed class StringNativeEvent : SceneEvent<string>;
