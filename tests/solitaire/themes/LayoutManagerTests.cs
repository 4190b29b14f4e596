/*
 * Checks how card sprites are cut from the atlas and how a theme is chosen, unlocked and restored.
 * The tests change the shared records, relaunch the app where a choice must last, and then ask the
 * LayoutManager.
 */
using Solitaire.Game.Tests.Persistence;

namespace Solitaire.Game.Tests.Themes;

public sealed class LayoutManagerTests : IDisposable
{
    private readonly TestApp _app = RecordsApp.LaunchWith(PresentationServices.Build);

    /// <summary>
    /// Looks the instance up at each use, so a test does not hold on to one from before a relaunch.
    /// </summary>
    private static LayoutManager Themes => LayoutManager.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_atlas_is_cut_from_its_top_left_corner()
    {
        var height = Themes.GetCardSprite(0)!.Texture.Height;

        // Rect counts y from the bottom: a card 274 high whose top lies 3 below the upper edge
        // starts at height - 277.
        Assert.Equal(new Rect(2, height - 277, 161, 274), Themes.GetCardSprite(0)!.Cell);
        Assert.Equal(new Rect(658, height - 1385, 161, 274), Themes.GetCardSprite(CardAtlas.BACK)!.Cell);
    }

    [Fact]
    public void Only_an_unlocked_theme_can_be_chosen_and_the_choice_lasts()
    {
        var announced = 0;
        LayoutManager.OnLayoutLoaded += () => announced++;
        // Both ids are tried, because || goes on to the second only when the first is refused.
        Assert.False(Themes.TrySetLayout(1002) || Themes.TrySetLayout(77));

        SharedRecords.Unlockables.GetById(2)!.SetAsUnlocked();
        Assert.True(Themes.TrySetLayout(1002));
        _app.RelaunchAndLoad();

        // A count of 1 shows that the refused attempts announced nothing.
        Assert.Equal((1, "art/backgrounds/1002/background"), (announced, Themes.LayoutBackground!.Path));
    }

    [Fact]
    public void Unknown_stored_themes_give_the_defaults_and_a_missing_puzzle_counts_as_locked()
    {
        SharedRecords.PlayerProfile.SetCardsLayout(1001);
        SharedRecords.PlayerProfile.SetBackgroundLayout(4711);
        _app.RelaunchAndLoad();
        // Emptied only after the relaunch, so the loading itself still finds its unlockables.
        SharedRecords.Unlockables.UnlockablesCollection = new UnlockablesList();

        Assert.Equal((0, 1000), (Themes.playerProfile.CardsLayoutId, Themes.playerProfile.BackgroundLayoutId));
        Assert.NotNull(Themes.GetCardSprite(0));
        Assert.False(Themes.TrySetLayout(2));
    }
}
