using Ziduridi.Analytics;

namespace Oakline.Interaction;

/// <summary>Reports a click on a link to a help page, and opens it.</summary>
public sealed class LinkButton : Component
{
    /// <summary>The page that the link leads to.</summary>
    public enum ButtonType
    {
        Faq,
        ContactUs,
        HowToPlay,
    }

    public required ButtonType buttonType { get; init; }
    public required string redirectUrl { get; init; }

    public void OpenBrowser()
    {
        SendEvent();
        App.OpenUrl(redirectUrl);
    }

    public void SendEvent()
    {
        var buttonName = buttonType switch
        {
            ButtonType.Faq => "faq",
            ButtonType.ContactUs => "contact_us",
            ButtonType.HowToPlay => "how_to_play",
            _ => null,
        };
        if (buttonName is not null)
            SolitaireEvents.GameplayActions.ButtonClickEvent(buttonName);
    }
}
