using QuayEXT.GenericGDPR;
using static PlaceModified;

namespace Solitaire.Window.Tests;

/// <summary>Where things are in a window of 540 × 960, found by a first run on the headless host.</summary>
public sealed class Landmarks
{
    /// <summary>A landscape size that the window takes on the way.</summary>
    public static readonly (int Width, int Height) Wide = (1200, 800);

    public Landmarks()
    {
        using var app = new TestApp(SolitaireApp.Live) { FramesPerSecond = 10 }.Launch();
        app.RunUntil(() => Scenes.Find<GDPRView>() is not null);
        app.Run(1);
        var policy = Scenes.Find<GDPRView>()!.mainText!;
        var firstLink = PointsOf(policy.Ui.ScreenRect).Where(point => policy.LinkAt(point) is not null)
            .GroupBy(point => point.Y).First().ToList();
        ConsentLink = InWindow(firstLink[firstLink.Count / 2]);
        var accept = Scenes.Find<GDPRView>()!.acceptPolicyButton!.Ui.ScreenRect;
        AcceptButton = InWindow(accept.Center - new Vector2(accept.Size.X * 0.4f, 0));
        using var picture = app.Paint();
        AcceptButtonColor = (int)((uint)picture.GetPixel((int)AcceptButton.X, (int)AcceptButton.Y) & 0xFFFFFF);

        app.Click(accept.Center);
        app.RunUntil(() => Scenes.Find<BoardVisuals>() is { IsInSequence: false, Cards.Count: > 0 });
        app.Run(2);
        var board = Scenes.Find<BoardVisuals>()!;
        var stock = (DeckPlaceVisual)board.GetPlace(PlacesIds.DECK)!;
        var clubs = board.gs.board.GetPlaces<ColorFinishPlaceModified>().MinBy(place => place.Suit)!;
        Stock = MiddleOf(stock);
        Clubs = MiddleOf(board.GetPlace(clubs.Id)!);
        ColumnEnds = [.. board.GetPlaces<TableauPlaceVisual>().Select(column => MiddleOf(column.Cards[^1]))];

        app.Click(Camera.Main!.WorldToScreen(stock.Owner.Position));
        app.Run(2);
        DrawnCard = MiddleOf(stock.CurrentCard!);

        app.Resize(Wide.Width, Wide.Height);
        app.Run(1);
        WideClubs = MiddleOf(board.GetPlace(clubs.Id)!);
    }

    /// <summary>A point on the consent window's button, beside its caption.</summary>
    public Vector2 AcceptButton { get; }

    public int AcceptButtonColor { get; }

    /// <summary>A point on the first link in the consent window's text.</summary>
    public Vector2 ConsentLink { get; }
    public Vector2 Stock { get; }
    public Vector2 DrawnCard { get; }
    public Vector2 Clubs { get; }

    /// <summary>The foundation of clubs in a window of the <see cref="Wide"/> size.</summary>
    public Vector2 WideClubs { get; }

    /// <summary>The face-up card of each column after a deal.</summary>
    public IReadOnlyList<Vector2> ColumnEnds { get; }

    private static IEnumerable<Vector2> PointsOf(Rect area) =>
        from y in Enumerable.Range(0, (int)area.Height / 4)
        from x in Enumerable.Range(0, (int)area.Width / 4)
        select new Vector2(area.X + 4 * x + 2, area.Max.Y - 4 * y - 2);

    private static Vector2 MiddleOf(Component thing) => InWindow(Camera.Main!.WorldToScreen(thing.Owner.Position));

    private static Vector2 InWindow(Vector2 screenPoint) => Vector2.Transform(screenPoint, Display.ToSurface);
}
