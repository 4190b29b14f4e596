namespace Oakline.Utils;

/// <summary>One of the <see cref="ConfigPresets"/>.</summary>
public sealed class ConfigPreset;
