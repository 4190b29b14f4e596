using System.Globalization;
using Ziduridi.Analytics;

/// <summary>Makes the button on its object open an application's page in the store.</summary>
public class StoreLinkButton : Component
{
    /// <summary>The address of a store page, with {0} for the application's id; empty when there is no store.</summary>
    public required string linkTemplate { get; init; }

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
        var link = string.Format(CultureInfo.InvariantCulture, linkTemplate, Uri.EscapeDataString(gpAppId));
        if (link.Length > 0)
            App.OpenUrl(link);
    }

    private void SendEvent()
    {
        if (buttonName is not null)
            SolitaireEvents.GameplayActions.ButtonClickEvent(buttonName);
    }
}
