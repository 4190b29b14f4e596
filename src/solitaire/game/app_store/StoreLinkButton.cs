using Oakline.Interaction;
using Ziduridi.Analytics;

/// <summary>Makes the button on its object open an application's page in the store.</summary>
public class StoreLinkButton : Component
{
    public required string gpAppId { get; init; }
    public string itunesAppId { get; init; } = "";

    /// <summary>What analytics calls this link; without a name, a click is not reported.</summary>
    public string? buttonName { get; init; }

    protected override void OnCreate()
    {
        if (Owner.Get<Button>() is { } button)
            button.Clicked.AddListener(OnClickAction);
        else
            Log.Warning("Cant find button component for StoreLinkButton");
    }

    protected virtual void OnClickAction()
    {
        SendEvent();
        StoreLinkDispatcher.OpenPage(StoreLinkDispatcher.BuildLink(gpAppId));
    }

    private void SendEvent()
    {
        if (buttonName is not null)
            SolitaireEvents.GameplayActions.ButtonClickEvent(buttonName);
    }
}
