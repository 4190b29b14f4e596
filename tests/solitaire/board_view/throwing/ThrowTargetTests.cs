namespace Solitaire.Game.Tests.BoardView;

public sealed class ThrowTargetTests
{
    // The card is thrown straight up from the origin, and would stop at (0, 4).
    [Theory]
    [InlineData(0, 5, 3, 4, 1, 0)] // The nearest is also aimed at.
    [InlineData(2, 4, 0, 7, 1, 1)] // The aim outweighs the distance.
    [InlineData(2, 4, 0, 7, 0.2f, 0)] // Not when the aim counts for little.
    [InlineData(0, 14, 1, 4, 0.5f, 1)] // Nor when the point aimed at is far off.
    public void A_throw_weighs_its_aim_against_the_distance(
        float x0, float y0, float x1, float y1, float weight, int chosen)
    {
        Vector3[] points = [new(x0, y0, 0), new(x1, y1, 0), new(0, 99, 0)];

        Assert.Equal(chosen, ThrowTarget.Choose(Vector3.Zero, new Vector3(0, 4, 0), points, weight));
    }
}
