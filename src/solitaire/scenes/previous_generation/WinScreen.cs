/*
 * Builds the win popup: sparkles behind the window, then a trophy, the score summary and two
 * buttons. The labels and markers of the summary go to a LevelEndSummary component, which is given
 * the speeds for its animation and counting. The sparkles are one animation that computes each
 * flake's place and opacity from the time alone, so no state is kept between frames. The scene's
 * screen controller receives Root and MenuButton.
 */
using Oakline.i18n;
using Ziduridi.UI;

namespace Ziduridi.Scenery;

/// <summary>The popup of a won game: a trophy, falling sparkles, the score counting up, the next deal.</summary>
public sealed class WinScreen
{
    private const int Flakes = 36;

    public WinScreen(UiObject popups, UiObject newGamePopup)
    {
        var frame = new PopupFrame(popups, "Win", "previous.win.title");
        Root = frame.Root;
        AddSnow(Root.AddUi("Snow").Stretch());
        // The snow was added after the window and would cover it, so the window is moved back to
        // the front.
        frame.Window.BringToFront();
        frame.Window.AddPicture("rewards/trophy", 280);
        AddSummary(frame.Window);
        // The lambda looks up the manager at the click; this constructor runs before the scene has
        // built one.
        frame.Window.AddButton("previous.new_game.deal", icon: "new_game")
            .OnClick(() => GameManager.Instance.Restart());
        MenuButton = frame.Window.AddButton("previous.win.menu", ButtonStyle.Quiet, "menu").OnClick(() =>
        {
            // The new game dialog was built before this popup and would open underneath it, so it
            // has to come to the front first.
            newGamePopup.BringToFront();
            newGamePopup.SetActive(true);
        }).Ui;
    }

    public UiObject Root { get; }
    public UiObject MenuButton { get; }

    private static void AddSummary(UiObject window)
    {
        var noScore = window.AddText("previous.win.no_score");
        var score = window.AddWell("Score", padding: Space.Medium);
        score.AddText("previous.win.score", TextStyle.Note);
        var total = score.AddLabel("Total", TextStyle.Heading with { Size = 104 });

        var bonus = score.AddUi("Bonus").Sized(height: 52);
        var bonusLabel = bonus.AddText("previous.win.time_bonus", TextStyle.Row with { Alignment = Anchor.Right });
        bonusLabel.Ui.Pin(Anchor.Left, new Vector2(420, 52));
        var bonusValue = bonus.AddLabel("Value", TextStyle.Row);
        bonusValue.Ui.Size = new Vector2(200, 52);

        var best = window.AddRow("Best", Space.Small).Sized(height: 96);
        best.AddPicture("rewards/crown", 72);
        best.AddText("previous.win.best", TextStyle.Body);
        var bestScore = best.AddLabel("Best score", TextStyle.Heading);
        var tag = AddNewBestTag(score);

        window.Add(new LevelEndSummary
        {
            scoreObject = score,
            scoresText = total,
            noScoreObject = noScore.Owner,
            bestScoreObject = best,
            bestScoreText = bestScore,
            timeBonusLabel = bonusLabel,
            timeBonusValue = bonusValue,
            timeBonusStart = bonus.AddUi("Start").Pin(Anchor.Center, Vector2.Zero, new Vector2(180, 0)),
            timeBonusFadeoutTarget = bonus.AddUi("Target").Pin(Anchor.Center, Vector2.Zero, new Vector2(140, 90)),
            newBestTagObject = tag.Owner,
            newBestTagGraphic = tag,
            accentColor = ThemeColors.On,
            animationSpeed = 0.06f,
            countingSpeed = 0.06f,
        });
    }

    private static Image AddNewBestTag(UiObject score)
    {
        // The holder floats outside the well's column layout and is pinned to its bottom edge. The
        // tag is its child, so it can be moved relative to that fixed point.
        var tag = score.AddUi("Tag holder").Floating().Pin(Anchor.Bottom, Vector2.Zero).AddUi("New best");
        tag.Size = new Vector2(340, 64);
        tag.AddText("previous.win.new_best", TextStyle.Caption with { Size = 36 })
            .Ui.Stretch(new Insets(Space.Medium, 0));
        tag.Add(new TranslatableTransform());
        tag.Add(new TranslationMediator { key = "previous.win.new_best_placement" });
        // Half of the height, 64 / 2 = 32, rounds the ends fully. The size must be set before this
        // line reads it.
        return tag.Add(new Image { CornerRadius = tag.Size.Y / 2 });
    }

    private static void AddSnow(UiObject sky)
    {
        // Sizes cycle through 36, 50, 64 and 78. The flakes start transparent, so none shows
        // before the animation first runs.
        var flakes = Enumerable.Range(0, Flakes)
            .Select(index => sky.AddPicture("effects/sparkle", 36 + index % 4 * 14, Color.Clear)).ToArray();
        var fall = new AnimationPlayer.Animation(SnowController.MIN_REPEAT_TIME, t =>
        {
            // Steps by the golden ratio spread the flakes evenly, yet without a pattern.
            foreach (var (index, flake) in flakes.Index())
            {
                // The remainder keeps X within 0 to 1: flakes 0, 1 and 2 start at 0, 0.618 and
                // 0.236. Y falls with the index from 1.1, just above the top, to about 0.42 for
                // flake 35.
                var start = new Vector2(index * 0.618f % 1, 1.1f - 0.7f * index / Flakes);
                // The sway stays within 0.01 of the width, shifted by the index so that flakes do
                // not swing together. By t = 1 a flake has sunk 0.4 of the height.
                var drift = new Vector2(0.01f * MathF.Sin(9 * t + index), -0.4f * t);
                flake.Ui.AnchorMin = flake.Ui.AnchorMax = start + drift;
                // Opacity is 0 at t = 0, full at 0.5 and 0 again at 1, which hides the jump back
                // to the start when the fall repeats.
                flake.Color = ThemeColors.Selected.WithAlpha(MathF.Sin(t * MathF.PI));
            }
        });
        Dictionary<string, AnimationPlayer.Animation> animations = new() { ["Active"] = fall };
        sky.Add(new AnimationPlayer { Animations = animations });
        sky.Add(new SnowController());
    }
}
