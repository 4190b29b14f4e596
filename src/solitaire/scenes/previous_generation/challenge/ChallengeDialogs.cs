/*
 * Builds the entrance popup, the menu of a running level, and the toolbar buttons that open them.
 * The entrance shows a padlock until its prompt reports the unlock, then offers the challenge. Two
 * lists hold what belongs only to regular play and only to a level; the flow's opened and closed
 * events switch them in opposition. The scene's HUD, settings, dialogs and manager must exist
 * before Build runs.
 */
using Ziduridi.DailyChallenge;

namespace Ziduridi.Scenery;

/// <summary>The way into the challenge, and the choices that stand in for a new game while a level is played.</summary>
public static class ChallengeDialogs
{
    public static void Build(PreviousGenerationScene scene, ChallengeFlowController flow)
    {
        var entrance = new PopupFrame(scene.Popups, "Challenge entrance", "challenge.title");
        var prompt = BuildEntrance(entrance, flow);
        // Only won games count toward the unlock, so a loss leaves the prompt's counter as it is.
        scene.Manager.OnGameEnd += (_, _, isWon) =>
        {
            if (isWon)
                prompt.BumpCounter();
        };

        var menu = new PopupFrame(scene.Popups, "Level menu", "challenge.title");
        menu.AddMessage("challenge.menu.message");
        AddLevelChoices(menu, flow);
        menu.Window.AddButton("challenge.leave", ButtonStyle.Quiet, "back").Closes(menu, flow.QuitChallengeMode);
        menu.AddCloseButton().Closes(menu);

        // Hidden during a level. The settings' rule rows are among them because changing one
        // starts a new game.
        SceneObject[] regularOnly =
        [
            AddTool(scene, "challenge.tool.daily", "calendar", entrance),
            scene.Hud.NewGame.Owner,
            scene.SettingsScreen.Rules,
            scene.Dialogs.NoMovesDeals,
        ];
        SceneObject[] challengeOnly =
        [
            AddTool(scene, "challenge.tool.level", "medal", menu),
            AddLevelChoices(scene.Dialogs.NoMoves, flow),
        ];
        flow.OnChallengeOpened.Wire(() => Switch(isChallenge: true));
        flow.OnChallengeClosed.Wire(() => Switch(isChallenge: false));

        // Flips both lists together; an item in neither list stays visible in both modes.
        void Switch(bool isChallenge)
        {
            Array.ForEach(regularOnly, item => item.SetActive(!isChallenge));
            Array.ForEach(challengeOnly, item => item.SetActive(isChallenge));
        }
    }

    private static SceneObject AddTool(PreviousGenerationScene scene, string key, string icon, PopupFrame opens)
    {
        // A game that is finishing by itself is as good as won, and must not be left or skipped.
        var tool = scene.Hud.AddTool(key, icon, new Button())
            .OnClick(() => opens.Root.SetActive(scene.Manager.ControlsEnabled)).Owner;
        // Taking New game's index puts the tool just before it and moves New game one place on.
        // The daily tool is added first, so the level tool lands between it and New game.
        tool.SiblingIndex = scene.Hud.NewGame.Owner.SiblingIndex;
        return tool;
    }

    /// <summary>
    /// Called once for the level menu and once for the dialog without moves. Each gets its own
    /// column, so the second can be hidden as a whole during regular play.
    /// </summary>
    private static UiObject AddLevelChoices(PopupFrame popup, ChallengeFlowController flow)
    {
        var choices = popup.Window.AddColumn("Level choices");
        choices.AddButton("challenge.restart", ButtonStyle.Secondary, "restart")
            .Closes(popup, flow.RestartCurrentChallenge);
        choices.AddButton("challenge.skip", ButtonStyle.Danger, "chevron_right").Closes(popup, flow.SkipChallenge);
        return choices;
    }

    private static ChallengeLockPrompt BuildEntrance(PopupFrame popup, ChallengeFlowController flow)
    {
        popup.Window.AddPicture("rewards/medal", 220, Medals.Gold);
        popup.Window.AddText("challenge.pitch");
        var padlock = popup.Window.AddWell("Lock", Space.Small, Space.Medium);
        padlock.AddPicture("rewards/padlock", 96);

        var offer = popup.Window.AddColumn("Offer");
        // Hidden from the start, so the padlock and the offer do not show together.
        offer.SetActive(false);
        var prompt = popup.Root.Add(new ChallengeLockPrompt
        {
            progression = flow.progression,
            gratification = flow.gratification,
            lockThresholdKey = ChallengeKeys.WinsToUnlock,
            retryAllowanceKey = ChallengeKeys.AllowsRetry,
            promptTemplate = popup.Root.AddTemplate("challenge.locked"),
            timeEndTemplate = popup.Root.AddTemplate("challenge.ends_in"),
            timeStartTemplate = popup.Root.AddTemplate("challenge.starts_in"),
            promptDisplay = padlock.AddLabel("Wins to go", TextStyle.Body with { IsBold = true }),
            timeDisplay = ChallengeScreen.AddTimer(offer, "Countdown"),
            buttonDisplay = offer.AddButton("challenge.open", icon: "calendar")
                .Closes(popup, flow.OpenChallengeScreen).Owner,
        });
        // The swap goes one way: nothing here brings the padlock back once the challenge is
        // unlocked.
        prompt.OnChallengeUnlocked.Wire(() =>
        {
            padlock.SetActive(false);
            offer.SetActive(true);
        });
        popup.AddCloseButton().Closes(popup);
        return prompt;
    }
}
