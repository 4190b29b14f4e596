/*
 * Checks how results of games move the difficulty, first on a DifficultyMeter with thresholds
 * written out here, then on the controllers of the two draw modes with their loaded settings. A
 * controller adds a weight to the balance for each result, and the meter turns that balance into a
 * change of difficulty.
 */
using Solitaire.Game.Tests.Persistence;
using Ziduridi.Utils;

namespace Solitaire.Game.Tests.Difficulty;

public sealed class DifficultyTests : IDisposable
{
    private readonly TestApp _app = RecordsApp.Launch();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(6, new[] { 100, 108, 108, 124 })]
    [InlineData(-6, new[] { 100, 92, 92, 76 })]
    [InlineData(5, new[] { 100, 108, 108, 124 })]
    [InlineData(2, new[] { 100, 100, 100, 100 })]
    [InlineData(50, new[] { 100, 116, 116, 130 })]
    public void Every_second_result_applies_the_step_of_the_balances_bracket(float weight, int[] difficulties)
    {
        // The balance adds up over the results and is looked at on every second one, where the
        // outermost threshold it has reached gives the change. A weight of 5 makes 10 after two
        // results, which just reaches the step of 8, and 20 after four, which adds 16: 100, 108,
        // 124. A weight of 50 would end at 132 but stops at maxDifficulty.
        var meter = Asset.Create<DifficultyMeter>("""
            {
              "normalCheck": 2, "consecutiveCheck": 2, "startingDifficulty": 100, "maxDifficulty": 130,
              "topThresholds": [
                {"threshold": 4, "change": 0}, {"threshold": 10, "change": 8}, {"threshold": 20, "change": 16}],
              "bottomThresholds": [
                {"threshold": -4, "change": 0}, {"threshold": -10, "change": -8}, {"threshold": -20, "change": -16}]
            }
            """);
        meter.SetDefault();

        foreach (var expected in difficulties)
        {
            meter.RecordProgress(weight);
            Assert.Equal(expected, meter.Difficulty);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_starts_easy_and_five_games_either_way_are_felt(bool drawThree)
    {
        DrawModeDifficultyController controller =
            drawThree ? SharedRecords.Draw3DifficultyController : SharedRecords.Draw1DifficultyController;
        var seeds = drawThree ? SeedLists.DrawThree : SeedLists.DrawOne;
        // The first seed has to come from the first sixteenth of the list, where the easiest deals
        // are.
        Assert.Contains(controller.GenerateSeed(), Enumerable.Range(0, seeds.Length / 16).Select(seeds.GetSeed));

        Assert.InRange(ChangeAfterFive(controller.RecordWin), 30, 60);
        // The change is not checked here; these wins only lengthen the winning run before the
        // failures are measured.
        ChangeAfterFive(controller.RecordWin);
        Assert.InRange(ChangeAfterFive(controller.RecordFail), -60, -30);

        int ChangeAfterFive(Action result)
        {
            var before = controller.CurrentDifficulty;
            for (var game = 0; game < 5; game++)
                result();
            return controller.CurrentDifficulty - before;
        }
    }

    [Fact]
    public void The_base_weight_joins_every_result_but_restarts_and_the_first_of_a_run()
    {
        var controller = SharedRecords.Draw1DifficultyController;
        // The balance still climbs to 121 with maxBalance at 0, so zero sets no cap. Without top
        // thresholds no step applies to the wins.
        controller.CurrentMeter.ApplyJson("""{"maxBalance": 0, "topThresholds": []}""");
        controller.CurrentDriver.ApplyJson("""{"winBase": 100, "winBonus": 10, "restartPoints": 1}""");

        controller.RecordWin();
        controller.RecordRestart();
        controller.RecordWin();

        // The first win brings only its bonus of 10, the restart 1, and the second win 100 + 10.
        // The restart between them does not break the winning run.
        Assert.Equal(10 + 1 + 110, controller.CurrentBalance);
    }
}
