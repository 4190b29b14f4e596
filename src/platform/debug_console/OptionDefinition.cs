namespace Solitaire.Platform.DebugConsole;

/// <summary>An action that the debug console offers.</summary>
public sealed record OptionDefinition(string Name, string Category, int SortPriority, Action Invoke);
