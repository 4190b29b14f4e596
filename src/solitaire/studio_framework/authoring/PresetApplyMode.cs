namespace Oakline.Utils;

/// <summary>How authoring tools choose a preset.</summary>
public enum PresetApplyMode
{
    Automatic,
    ForceDev,
    ForceProd,
}
