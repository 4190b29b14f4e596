/*
 * Checks the picture files of the game pixel by pixel: their sizes, the grid of the card atlas,
 * the opacity of the cards and the fit of the puzzle pieces. `Load` reads a file from the
 * repository's art, `Pixels` cuts out an area, and `Differ` compares two colours. The card tests
 * run once for each theme.
 */
using SkiaSharp;

namespace Solitaire.Game.Tests.Content;

public class ArtTests
{
    public static TheoryData<int> Themes => [0, 1, 2, 3, 4, 5];

    [Theory, MemberData(nameof(Themes))]
    public void A_theme_has_all_its_pictures(int theme)
    {
        (string File, int Width, int Height)[] pictures =
        [
            ($"cards/{theme}/atlas.png", 1970, 1388),
            ($"cards/{theme}/miniature.png", 320, 320),
            ($"cards/{theme}/progress.jpg", 600, 600),
            ($"backgrounds/{1000 + theme}/background.jpg", 1600, 1600),
            ($"backgrounds/{1000 + theme}/miniature.jpg", 600, 600),
        ];

        // Goes through the whole list even after a failure, so one run names all the wrong
        // pictures.
        Assert.All(pictures, expected =>
        {
            using var picture = Load(expected.File);
            Assert.Equal((expected.Width, expected.Height), (picture.Width, picture.Height));
        });
    }

    [Theory, MemberData(nameof(Themes))]
    public void Every_atlas_cell_keeps_within_its_bounds_and_its_top_fifth_tells_it_from_the_others(int theme)
    {
        using var atlas = Load($"cards/{theme}/atlas.png");
        List<SKColor[]> tops = [];
        for (var value = 0; value < 53; value++)
        {
            // Cells lie 12 to a row, 164 by 277 pixels apart, which leaves gaps of 3. Cell 52 is
            // in column 4 of row 4 and starts at (658, 1111).
            var cell = SKRectI.Create(2 + 164 * (value % 12), 3 + 277 * (value / 12), 161, 274);
            // `Right` and `Bottom` are exclusive, so these are the first pixels of the gap. It
            // must be clear there, or a neighbour could bleed in.
            Assert.Equal(0, atlas.GetPixel(cell.Right, cell.MidY).Alpha);
            Assert.Equal(0, atlas.GetPixel(cell.MidX, cell.Bottom).Alpha);

            var top = Pixels(atlas, SKRectI.Create(cell.Left, cell.Top, 161, 55));
            // Two tops count as alike when fewer than 50 of their 8855 pixels differ. `FindIndex`
            // gives -1 when there is no such cell.
            var twin = tops.FindIndex(other => top.Zip(other, Differ).Count(differs => differs) < 50);
            Assert.True(twin < 0, $"Cell {value} looks like cell {twin}.");
            tops.Add(top);
        }
    }

    // The painting leaves out what a card covers, the middle of its shadow and most of the card under it: wherever the
    // card's template promises it to be opaque, each of its pictures must hide what lies beneath wholly.
    [Theory, MemberData(nameof(Themes))]
    public void Every_card_is_opaque_wherever_its_template_promises(int theme)
    {
        var file = Repository.PathTo($"content/art/cards/{theme}/atlas.png");
        using var atlas = SKBitmap.Decode(File.ReadAllBytes(file));
        var sprites = CardAtlas.Cut(Texture.FromBytes(File.ReadAllBytes(file))!);
        for (var value = 0; value <= CardAtlas.BACK; value++)
        {
            // The sprite's cell counts from the bottom of the atlas, the bitmap's rows from the top.
            var sprite = sprites[value]!;
            // In an atlas 1388 high, a cell 274 high with a Y of 1111 starts at row 1388 - 1111 -
            // 274 = 3.
            var cell = SKRectI.Create((int)sprite.Cell.X, atlas.Height - (int)sprite.Cell.Y - (int)sprite.Cell.Height,
                (int)sprite.Cell.Width, (int)sprite.Cell.Height);
            // Converts the corner size from the template's units to pixels of this cell.
            var reach = CardTemplate.ROUNDED_CORNERS * sprite.Cell.Size / sprite.Size;

            // Every pixel that reaches into the part between the corners, as a wide and a tall rectangle.
            var (across, down) = ((int)MathF.Floor(reach.X), (int)MathF.Floor(reach.Y));
            // A negative amount shrinks the rectangle. Together the two leave out only the four
            // corners.
            var wide = SKRectI.Inflate(cell, 0, -down);
            var tall = SKRectI.Inflate(cell, -across, 0);
            Assert.True(Pixels(atlas, wide).Concat(Pixels(atlas, tall)).All(pixel => pixel.Alpha == 255),
                $"Cell {value} shows through less than {CardTemplate.ROUNDED_CORNERS} from its corners.");
        }
    }

    [Fact]
    public void The_puzzle_pieces_cover_the_picture_and_overlap_only_at_their_seams()
    {
        var layers = new int[600, 600];
        for (var index = 0; index < 9; index++)
        {
            using var piece = Load($"puzzle/piece_{index}.png");
            foreach (var (i, pixel) in piece.Pixels.Index())
            {
                // Pieces are 320 pixels square and stand 200 apart, with 60 to spare on each side
                // for their tabs. Piece 4 starts at (140, 140), piece 0 at (-60, -60), and what
                // falls outside the picture is not counted.
                var (x, y) = (index % 3 * 200 - 60 + i % 320, index / 3 * 200 - 60 + i / 320);
                if (pixel.Alpha > 127 && x is >= 0 and < 600 && y is >= 0 and < 600)
                    layers[x, y]++;
            }
        }

        Assert.DoesNotContain(0, layers.Cast<int>());
        // At most 3 in 100 pixels, 10,800 of 360,000, may lie under more than one piece.
        Assert.InRange(layers.Cast<int>().Count(count => count > 1), 0, layers.Length * 3 / 100);
    }

    private static SKBitmap Load(string file) =>
        SKBitmap.Decode(File.ReadAllBytes(Repository.PathTo($"content/art/{file}")));

    private static SKColor[] Pixels(SKBitmap picture, SKRectI area)
    {
        using var part = new SKBitmap();
        Assert.True(picture.ExtractSubset(part, area));
        return part.Pixels;
    }

    /// <summary>
    /// Adds up the three channel differences and ignores alpha. 40 in each gives 120 and still
    /// counts as the same, 41 in each does not.
    /// </summary>
    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 120;
}
