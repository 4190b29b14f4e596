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
