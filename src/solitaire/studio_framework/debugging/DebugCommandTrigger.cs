namespace Oakline.Interaction;

/// <summary>Names some actions of a scene for development tools; the game itself never runs them.</summary>
public sealed class DebugCommandTrigger : Component
{
    public required string commandName { get; init; }

    public SceneEvent commands { get; } = new();
}
