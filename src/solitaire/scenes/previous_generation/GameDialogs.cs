/*
 * Builds four popups on the given object and exposes their roots or frames: a new game, no moves
 * left, changed rules and the choice of skill. The first two share the deal and replay buttons
 * from AddDeals. Those buttons and the skill choices act through the GameManager singleton, while
 * the rules popup hands its answer to the UIController.
 */
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Ziduridi.UI;

namespace Ziduridi.Scenery;

/// <summary>The small popups that ask which game to play next.</summary>
public sealed class GameDialogs
{
    public GameDialogs(UiObject popups)
    {
        var newGame = new PopupFrame(popups, "New game", "previous.new_game.title");
        newGame.AddMessage("previous.new_game.message");
        DifficultyToggle = AddDifficultyToggle(newGame.Window);
        AddDeals(newGame);
        NewGame = newGame.Root;

        NoMoves = new PopupFrame(popups, "No moves", "previous.no_moves.title");
        NoMoves.AddMessage("previous.no_moves.message");
        NoMovesDeals = AddDeals(NoMoves);

        RulesChanged = BuildRulesChanged(new PopupFrame(popups, "Rules changed", "previous.rules_changed.title"));
        Skill = BuildSkill(new PopupFrame(popups, "Skill", "previous.skill.title"));
    }

    public UiObject NewGame { get; }
    public UiObject DifficultyToggle { get; }
    public PopupFrame NoMoves { get; }

    /// <summary>The column of that popup's two buttons, which deal a regular game.</summary>
    public UiObject NoMovesDeals { get; }
    public UiObject RulesChanged { get; }
    public UiObject Skill { get; }

    /// <summary>
    /// Looked up at each click, so the buttons reach the instance of that moment and not the one at
    /// building time.
    /// </summary>
    private static GameManager Game => GameManager.Instance;

    private static UiObject AddDeals(PopupFrame popup)
    {
        var deals = popup.Window.AddColumn("Deals");
        deals.AddButton("previous.new_game.deal", icon: "new_game").Closes(popup, () => Game.Restart());
        deals.AddButton("previous.new_game.replay", ButtonStyle.Secondary, "restart")
            .Closes(popup, () => Game.RestartWithSameSeed());
        popup.AddCloseButton().Closes(popup);
        return deals;
    }

    private static UiObject AddDifficultyToggle(UiObject window)
    {
        var well = window.AddWell("Difficulty");
        var toggle = well.AddToggleRow("previous.new_game.winnable", "star");
        // Set before Changed is wired, so loading the stored value does not write it back. Only a
        // stored 1 turns the toggle on.
        toggle.IsOn = DefaultsStorage.Instance.GetInt(GameKeys.ManualDifficulty) == 1;
        toggle.Changed.Wire(isOn => GameKeys.ManualDifficulty.SetIntValue = isOn ? 1 : 0);
        return well;
    }

    private static UiObject BuildRulesChanged(PopupFrame popup)
    {
        popup.AddMessage("previous.rules_changed.message");
        // Both buttons use OnClick and not Closes, so they only pass the answer to the
        // UIController; the back key counts as No.
        popup.Window.AddButton("previous.rules_changed.restart").OnClick(() => UIController.Instance.RestartYes());
        popup.Window.AddButton("common.cancel", ButtonStyle.Quiet).OnBackKey()
            .OnClick(() => UIController.Instance.RestartNo());
        return popup.Root;
    }

    private static UiObject BuildSkill(PopupFrame popup)
    {
        // No close button and no back key are added here, so the popup's own controls offer just
        // the two choices, each of which closes it.
        popup.AddMessage("previous.skill.message", "logo/mark");
        popup.Window.AddButton("previous.skill.beginner", icon: "hint").Closes(popup, () => Game.StartAsNoob());
        popup.Window.AddButton("previous.skill.expert", ButtonStyle.Secondary, "crown")
            .Closes(popup, () => Game.StartAsPro());
        popup.Window.AddText("previous.skill.note", TextStyle.Note);
        return popup.Root;
    }
}
