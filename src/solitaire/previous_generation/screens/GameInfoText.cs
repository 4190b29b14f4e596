namespace Ziduridi.UI;

/// <summary>Keeps the debugging label on its object hidden.</summary>
public sealed class GameInfoText : Component
{
    private Label txtComponent => Owner.Get<Label>()!;

    protected override void OnEnable() => txtComponent.Enabled = Enabled = false;
}
