using System.Collections.Immutable;

namespace Oakline.Utils;

/// <summary>The build presets that authoring tools choose from; a running game never reads them.</summary>
public sealed class ConfigPresets : Asset
{
    public const Platform TARGET_PLATFORM = Platform.ANDROID;

    public static readonly ImmutableArray<Platform> validPlatforms = [Platform.ANDROID, Platform.IOS];

    public ConfigPreset[] presets = [];
    public PresetApplyMode presetApplyMode;
}

/// <summary>One of the <see cref="ConfigPresets"/>.</summary>
public sealed class ConfigPreset;

/// <summary>How authoring tools choose a preset.</summary>
public enum PresetApplyMode
{
    Automatic,
    ForceDev,
    ForceProd,
}
