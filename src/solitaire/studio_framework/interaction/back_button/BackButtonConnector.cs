namespace Oakline.Interaction.BackButton;

/// <summary>Lets the back key press the button on its object.</summary>
public sealed class BackButtonConnector : BackButtonHandler
{
    public override void HandleBackButtonClicked() => Owner.Get<Button>()?.Submit();

    public void Trigger() => HandleBackButtonClicked();
}
