namespace Quay.Utils.Runtime.Configs.API;

/// <summary>An optional asset that can keep the registry from loading any config.</summary>
public sealed class ConfigsInitializationConfig : Asset
{
    public const string NAME = "ConfigsInitializationConfig";

    private bool autoInit = true;

    public bool AutoInit => autoInit;
}
