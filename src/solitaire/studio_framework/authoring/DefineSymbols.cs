namespace Oakline.Utils;

/// <summary>The features that authoring tools can switch for a build.</summary>
public enum DefineSymbols
{
    Ads,
    Analytics,
    DebugConsole,
    Notifications,
}
