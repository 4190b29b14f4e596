namespace Ziduridi.IphoneXHacks;

/// <summary>Switches a component on or off on a tall screen.</summary>
public sealed class IphoneXToggleHack : IphoneXHack
{
    public required Component target { get; init; }
    public required bool changedState { get; init; }

    protected override void Apply() => target.Enabled = changedState;
}
