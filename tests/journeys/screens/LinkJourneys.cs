/*
 * Makes the host refuse to open URLs, then presses the policy link once in each language. A toast
 * must appear and leave by itself, with no URL opened and the Privacy popup still there.
 */
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class LinkJourneys
{
    [Fact]
    public void A_link_that_nothing_on_the_machine_opens_is_answered_by_a_toast_over_the_screen()
    {
        using var player = AtDeal();
        player.App.Host.OpensUrls = false;
        player.PressInTurn("hud.settings", "privacy.title");

        Pictures.InEachLanguage(language =>
        {
            player.Press("privacy.policy");
            player.App.Run(0.5);
            Assert.True(Reads(LinkToast.NotOpenedKey));
            player.App.SaveAtEverySize($"toasts/link-not-opened-{language}");
            // Outlasts the toast, so the next language starts without one.
            player.App.Run(3);
            Assert.False(Reads(LinkToast.NotOpenedKey));
        });

        Assert.Empty(player.App.Host.OpenedUrls);
        Assert.Equal(["Privacy"], OpenPopups);
    }
}
