namespace Oakline.Utils;

/// <summary>The platforms that a scene can single out; the desktop counts as Android.</summary>
public enum Platform
{
    ANDROID,
    IOS,
    ANY,
}
