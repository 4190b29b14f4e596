namespace Ziduridi.IphoneXHacks;

/// <summary>Moves a UI element on a tall screen.</summary>
public sealed class IphoneXRectPositionHack : IphoneXHack
{
    public required Vector2 newPosition { get; init; }

    protected override void Apply() => Ui.AnchoredPosition = newPosition;
}
