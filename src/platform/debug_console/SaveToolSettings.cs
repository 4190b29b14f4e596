namespace Solitaire.Platform.DebugConsole;

/// <summary>The "saveTool" section of the settings.</summary>
public sealed class SaveToolSettings
{
    public static SaveToolSettings Current => UserSettings.Section<SaveToolSettings>("saveTool");

    /// <summary>The scheme, host and port of the web tool that keeps saves for developers.</summary>
    public string Endpoint { get; init; } = "";
}
