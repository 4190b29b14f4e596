namespace Oakline.Utils;

/// <summary>The class of a screen, by its diagonal.</summary>
public enum ScreenType
{
    MOBILE,
    TABLET,
    ANY,
}
