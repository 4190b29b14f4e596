namespace Solitaire.Art;

/// <summary>Draws the pieces that together cover a theme's picture, each centred on its own cell.</summary>
internal static class PuzzlePieces
{
    public const int PictureSize = 600;

    private const int Side = 3;
    private const int Cell = PictureSize / Side;
    private const int PieceSize = 320;

    /// <summary>The tab that sticks out upwards from the top edge of a cell.</summary>
    private static Shape Tab => Shape.Of(
        "M-34,1 V0 C-10,0 -12,-10 -19,-19 C-32,-38 -16,-51 0,-51 C16,-51 32,-38 19,-19 C12,-10 10,0 34,0 V1Z")
        .Move(0, -Cell / 2);

    public static void Write()
    {
        using var folder = new ArtFolder("puzzle");
        for (var index = 0; index < Side * Side; index++)
        {
            var piece = Outline(index % Side, index / Side);
            folder.Add($"piece_{index}", PieceSize, pen => Paint(pen, piece));
        }
    }

    private static Shape Outline(int column, int row)
    {
        var piece = Shape.CentredBox(Cell, Cell);
        bool[] hasNeighbour = [row > 0, column < Side - 1, row < Side - 1, column > 0];
        foreach (var edge in Enumerable.Range(0, 4).Where(edge => hasNeighbour[edge]))
        {
            var sticksOut = (column + row + edge) % 2 == 0;
            piece = sticksOut ? piece | Tab.Turn(edge * 90) : piece - Tab.Move(0, Cell).Turn(edge * 90 + 180);
        }

        return piece;
    }

    private static void Paint(Pen pen, Shape piece)
    {
        pen.Fill(piece, Ink.Linear(-150, -150, 150, 150, 0xF8F1E0, 0xE3D6B8));
        using (pen.Inside(piece))
        {
            pen.Tile(Motifs.Sparkle.Scale(5), Palette.Bronze.Alpha(0.1f), 40, 20);
            pen.Line(piece.Move(2.5f, 3), Ink.White.Alpha(0.8f), 3);
            pen.Line(piece.Move(-2, -2.5f), Palette.Bronze.Alpha(0.16f), 4);
        }

        // The seam lies half on the neighbour, so that no line of the picture shows between two pieces.
        pen.Line(piece, 0xA38D60, 2.5f);
    }
}
