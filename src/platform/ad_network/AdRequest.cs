namespace Solitaire.Platform.Ads;

/// <summary>What a load tells the network about the user and the device.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras, IReadOnlyList<string> TestDevices);
