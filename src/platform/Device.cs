namespace Solitaire.Platform;

/// <summary>What a phone would know about itself and about the installed application.</summary>
public static class Device
{
    public const string PackageId = "com.example.solitaire";

    /// <summary>Random, and kept in the data folder; it says nothing about the machine.</summary>
    public static string UniqueId => field ??= ServiceState.Id("device-id");
}
