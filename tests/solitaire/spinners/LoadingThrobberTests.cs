/*
 * Checks a spinner that is shown through a static call with a condition to wait for and a
 * completion to run afterwards. A condition that already holds completes at once without showing
 * it.
 */
namespace Solitaire.Game.Tests.Spinners;

public sealed class LoadingThrobberTests
{
    [Fact]
    public void The_spinner_turns_until_its_last_condition_holds_even_one_that_a_completion_adds()
    {
        using var app = TestApp.LaunchEmpty();
        var spinner = app.Root.AddChild("Spinner");
        spinner.Add(new GlobalLoadingThrobber { _loadingThrobber = spinner, speedFactor = 60 });
        var (stage, completions) = (0, 0);

        GlobalLoadingThrobber.Show(() => true, () => completions++);
        Assert.False(spinner.IsActive);

        GlobalLoadingThrobber.Show(
            () => stage > 0, () => GlobalLoadingThrobber.Show(() => stage > 1, () => completions++));
        // Meets the second condition, whose completion adds a third, so the spinner must stay on
        // without a break. Thirty steps at speed 60 make 30 degrees, a sixtieth of a second each.
        stage = 1;
        app.Step(30);
        Assert.True(spinner.IsActive);
        Assert.Equal(30, Rotations.ToAngles(spinner.Rotation).Z, tolerance: 0.1);

        stage = 2;
        app.Step();
        Assert.Equal((false, 2), (spinner.IsActive, completions));
    }
}
