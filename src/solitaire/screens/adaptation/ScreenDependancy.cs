namespace Ziduridi.UI;

/// <summary>Marks an object whose layout depends on the screen.</summary>
public sealed class ScreenDependancy : Component;
