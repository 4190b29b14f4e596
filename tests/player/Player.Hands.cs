using Solitaire.Seeds;
using static PlaceModified;

namespace Solitaire.Journeys;

// What the player does at the board, with the pointer. Each action waits until the cards are at rest again.
public sealed partial class Player
{
    /// <summary>Long enough for the longest flight and the shrinking after it.</summary>
    private const double SettlingSeconds = 1.8;

    /// <summary>A point on the strip of a card that shows in a column, in screen coordinates.</summary>
    public static Vector2 PointOn(string card) => PointOn(CardView(card));

    public static Vector2 PointOn(CardVisual card) => Grip(card.Owner.Position);

    /// <summary>Where to let go of a card so that it lands on a place.</summary>
    public static Vector2 PointOn(PlacesIds id) => PointOn(View.GetPlace(id)!);

    public static Vector2 PointOn(PlaceVisual place) => place is TableauPlaceVisual
        ? Grip(new Vector3(place.NextCardRect().Min, 0))
        : Grip(place.Owner.Position);

    public void Wait()
    {
        App.Step();
        App.RunUntil(() => IsAtRest, SettlingSeconds);
    }

    public void Click(Vector2 point)
    {
        App.Click(point);
        Wait();
    }

    public void Click(string card) => Click(PointOn(card));

    public void ClickStock(int times = 1)
    {
        for (var i = 0; i < times; i++)
            Click(PointOn(PlacesIds.DECK));
    }

    public void Drag(string card, Vector2 to)
    {
        App.Drag(PointOn(card), to);
        Wait();
    }

    public void Drag(string card, PlacesIds to) => Drag(card, PointOn(to));

    public void Undo()
    {
        PressHudButton<UndoHUDButton>();
        Wait();
    }

    public void AskForHint()
    {
        PressHudButton<HintHUDButton>();
        Wait();
    }

    public void StartAutoComplete() => PressHudButton<AutoCompleteHUDButton>();

    /// <summary>Plays a listed deal from its start until it can finish by itself.</summary>
    public void PlayUntilCompleted(Action? afterEachMove = null) =>
        Play(Solver.WinningLine(Game.Seed, Game.IsDraw3 ? DrawMode.Three : DrawMode.One), afterEachMove);

    /// <summary>Drags the cards of a line, turning the stock as needed, up to its end or a completed game.</summary>
    public void Play(IEnumerable<LineMove> line, Action? afterEachMove = null)
    {
        foreach (var move in line)
        {
            if (Game.IsCompleted)
                return;

            var card = Cards.Name(move.Card);
            for (var turns = 0; move.From == PlacesIds.DECK && CurrentCard != card; turns++)
            {
                Assert.True(turns <= 2 * BoardModified.MAX_CARD_PER_PLACE_AMOUNT, $"The stock never shows {card}.");
                ClickStock();
            }

            Drag(card, move.To);
            Assert.Equal(move.To, PlaceOf(card));
            afterEachMove?.Invoke();
        }
    }

    /// <summary>Plays a listed deal from its start up to the first frame of the win animation.</summary>
    public void Win()
    {
        PlayUntilCompleted();
        StartAutoComplete();
        App.RunUntil(() => Game.IsGameEnded);
    }

    private void PressHudButton<T>() where T : HUDButton
    {
        App.RunUntil(() => Scenes.Find<T>() is { } button && TestApp.CanPointAt(button.Ui));
        App.Click(Scenes.Find<T>()!.Ui);
    }

    private static Vector2 Grip(Vector3 cardCentre) =>
        Camera.Main!.WorldToScreen(cardCentre + new Vector3(0, CardVisual.HEIGHT / 2 - 0.07f, 0));
}
