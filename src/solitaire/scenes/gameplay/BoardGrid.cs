/// <summary>Where things lie on the table, in world units. The board's top edge is at y = 0.</summary>
internal static class BoardGrid
{
    public const int Columns = 7;
    public const float ColumnPitch = 1.73f;
    public const float TopRow = -CardVisual.HEIGHT / 2;
    public const float TableauRow = TopRow - CardVisual.HEIGHT - 0.4f;

    // Depths, from the viewer away. Piles grow from PileDepth to about −14, and the waste sinks from 0 to 24.
    public const float ShieldDepth = -40;
    public const float LiftedDepth = -20;
    public const float StockFrontDepth = -15;
    public const float PileDepth = -1;
    public const float MarkDepth = 30;
    public const float TableDepth = 40;

    public static Vector2 CardSize => new(CardVisual.WIDTH, CardVisual.HEIGHT);

    /// <summary>A point in a column, counted from 0 at the left, or between two.</summary>
    public static Vector3 At(float column, float row, float depth = PileDepth) =>
        new((column - (Columns - 1) / 2f) * ColumnPitch, row, depth);
}
