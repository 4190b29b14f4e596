/*
 * Brings up a locked control in one of four places, clicks it and watches its face for 60 frames.
 * Reach does the way there and returns the control; the test then compares position, sounds,
 * windows and themes with what they were before.
 */
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

/// <summary>Clicks on what is still locked: each answers, and nothing else happens.</summary>
public sealed class LockedControlJourneys
{
    [Theory]
    [InlineData("theme")]
    [InlineData("hud")]
    [InlineData("win")]
    [InlineData("failed")]
    public void A_locked_control_shakes_where_it_was_clicked_and_makes_its_sound(string where)
    {
        using var player = where == "win" ? AtListedDeal() : AtDeal();
        var control = Reach(player, where);
        var face = control.Face;
        // Reach has let a second pass by now, so this is the place at rest against which the shake
        // is measured.
        var rest = face.ScreenRect.Center.X;
        // Drops the sounds made on the way, so that the single click counted below belongs to this
        // press.
        player.App.Host.Sounds.Clear();

        player.App.Click(control.Ui);
        var reach = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            // Keeps the widest distance to either side, in pixels, since the face is back at rest
            // by the last frame.
            reach = MathF.Max(reach, MathF.Abs(face.ScreenRect.Center.X - rest));
            player.App.Step();
        }

        Assert.InRange(reach, 12, 40);
        Assert.Equal(rest, face.ScreenRect.Center.X, precision: 3);
        Assert.Single(player.App.Host.Sounds, voice => voice.Sound.Name.Contains("button_click"));
        Assert.False(IsShown<UIDailyChallenagesWindow>());
        Assert.Equal([0, 1000], new[] { Profile.CardsLayoutId, Profile.BackgroundLayoutId });
    }

    private static Widget Reach(Player player, string where)
    {
        // The HUD's button is already on the board, so "hud" needs no step here and takes the
        // default below.
        switch (where)
        {
            case "theme":
                player.Press("hud.themes");
                break;
            case "win":
                player.Win();
                player.App.RunUntil(() => FindWidget("winScreen.playNewGame") is not null);
                player.App.Run(3);
                break;
            case "failed":
                Bus.Dispatch<GameplayManager.OnGameLose>();
                break;
        }

        player.App.Run(1);
        return where switch
        {
            "theme" => Scenes.FindAll<UILayoutButton>().Single(theme => theme.LayoutId == 5).button,
            "win" => Scenes.Find<UIWinPopup>()!.dailyQuestButton,
            "failed" => Scenes.Find<UIFailedPopup>()!.button.Owner.Get<Button>()!,
            _ => Scenes.Find<DailyQuestHUDButton>()!.Owner.Get<Button>()!,
        };
    }
}
