namespace Oakline.Interaction.BackButton;

/// <summary>Lets the back key send the application to the background, where it keeps running.</summary>
public sealed class QuitHandler : BackButtonHandler
{
    public static void Quit() => App.Host.Minimize();

    public override void HandleBackButtonClicked() => Quit();
}
