/*
 * Lays out the places that do not belong to the stock: four foundations in the top row and seven
 * columns below them. Each is a child of the board with a flat mark and a visual that carries its
 * place id. The foundations change sides with the player's hand, while the columns are set down
 * once. BuildTableau also returns its columns, because the caller hands them to BoardReach.
 */
using static BoardGrid;
using static PlaceModified;

/// <summary>The four foundations and the seven columns.</summary>
internal static class PilePlaces
{
    /// <summary>
    /// Each read makes a new style and loads the sprite again, so BuildFoundations reads it once
    /// for all four emitters.
    /// </summary>
    private static ParticleStyle Sparkles => new()
    {
        Sprite = Sprite.Load("art/effects/sparkle"),
        Colors = [BoardArt.Gold, Color.Rgb(0xFFE9A8), Color.White],
        Burst = 22,
        Area = CardSize * 0.8f,
        Lifetime = (0.45f, 0.75f),
        Width = (0.3f, 0.7f),
        Speed = (2, 3.6f),
        Gravity = 2,
        Symmetry = 4,
    };

    public static void BuildFoundations(SceneObject board)
    {
        // The order matters: the index is added to FOUNDATION1, so diamonds get the first id and
        // clubs the fourth. Moving a suit would put its mark on another id.
        string[] suits = ["diamonds", "spades", "hearts", "clubs"];
        var sparkles = Sparkles;
        foreach (var (index, suit) in suits.Index())
        {
            var place = board.AddChild($"Foundation of {suit}");
            place.AddMark($"board/foundation_{suit}");
            place.Add(new FinishPlaceVisual
            {
                placeId = PlacesIds.FOUNDATION1 + index,
                particles = place.AddChild("Sparkles").Add(new ParticleEmitter { Style = sparkles }),
            });
            // The right-handed layout fills columns 0 to 3 and the left-handed one mirrors it:
            // index 0 goes to column 6 and index 3 stays in column 3. That leaves the opposite
            // corner to the stock.
            place.Add(new PlaceHandDependent
            {
                appSettings = SharedRecords.ApplicationSettings,
                righthandPosition = At(index, TopRow),
                lefthandPosition = At(Columns - 1 - index, TopRow),
            });
        }
    }

    /// <summary>The seven columns, which close up in landscape down to the least steps of the board's reach.</summary>
    public static List<TableauPlaceVisual> BuildTableau(SceneObject board, GameplayCamera camera, LandscapeReach reach)
    {
        var columns = new List<TableauPlaceVisual>();
        for (var column = 0; column < Columns; column++)
        {
            // The columns are centred on x = 0: column 0 lies at -3 * 1.73 = -5.19 and column 3 at
            // 0.
            var place = board.AddAnchor($"Column {column + 1}", At(column, TableauRow));
            place.AddMark("board/place", alpha: 0.35f);
            // The ids must follow one another from TABLEAU1, as the column number is added to it.
            // The least steps for landscape come from the shared reach and not from numbers here,
            // so that the columns and the camera's framing go by the same limits.
            columns.Add(place.Add(new TableauPlaceVisual
            {
                placeId = PlacesIds.TABLEAU1 + column,
                highlight = place.AddGlow(depth: 0),
                cam = camera,
                defaultLength = 22,
                defaultThreshold = 8,
                spacing = 0.72f,
                minSpacing = 0.56f,
                spacingHidden = 0.3f,
                minSpacingHidden = 0.14f,
                leastSpacingWide = reach.LeastSpacing,
                leastSpacingHiddenWide = reach.LeastSpacingHidden,
                bottomMarginWide = LandscapeFrame.Margin,
            }));
        }

        return columns;
    }
}
