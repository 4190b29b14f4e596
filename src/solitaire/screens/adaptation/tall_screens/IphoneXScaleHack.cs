namespace Ziduridi.IphoneXHacks;

/// <summary>Scales an element on a tall screen.</summary>
public sealed class IphoneXScaleHack : IphoneXHack
{
    public required Vector3 scaleTo { get; init; }

    protected override void Apply() => Owner.LocalScale = scaleTo;
}
