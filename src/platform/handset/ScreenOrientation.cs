namespace Solitaire.Platform;

/// <summary>The ways a screen can be turned.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
