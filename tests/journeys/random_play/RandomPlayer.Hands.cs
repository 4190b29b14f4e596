/*
 * Turns aims into pointer input for both careful and wild play. An aim pairs a point with a name:
 * the point goes to the app, the name into the trail and the count of tries. Points are worked out
 * before a gesture starts, so a drag keeps both of them whatever interrupts it midway.
 */
using static PlaceModified;

namespace Solitaire.Journeys.RandomPlay;

// Aiming and gesturing, whatever the mood.
public sealed partial class RandomPlayer
{
    private readonly Dictionary<string, int> _tries = [];

    private void Click(Aim aim)
    {
        Note("clicks", aim.Name);
        PressAndRelease(aim.Point);
    }

    private void DoubleClick(Aim aim)
    {
        Note("double clicks", aim.Name);
        PressAndRelease(aim.Point);
        PressAndRelease(aim.Point);
    }

    private void PressAndRelease(Vector2 point)
    {
        var onSurface = Vector2.Transform(point, Display.ToSurface);
        // Both branches click, but the second hands press and release over in a single Send and in
        // surface coordinates, hence the transformed point.
        if (OneIn(2))
            app.Click(point);
        else
            app.Send(new HostEvent.PointerPressed(onSurface), new HostEvent.PointerReleased(onSurface));
    }

    private void Drag(Aim from, Aim to, Action? midway = null)
    {
        Note("drags", $"{from.Name} to {to.Name}");
        app.Press(from.Point);
        // Twice the threshold makes this a drag before midway runs, with the pointer still down.
        app.MoveTo(from.Point - new Vector2(0, 2 * Pointer.DragThreshold));
        midway?.Invoke();
        app.MoveTo(to.Point);
        app.Step(_isWild ? _random.Next(2) : table.FramesToFollow);
        app.Release(to.Point);
    }

    private Aim AimAt(int card) => new(table.PointOn(card), Cards.Name(card));

    private Aim AimAt(PlacesIds place, int card = 0) => new(table.PointOn(place, card), $"{place}");

    private static Aim AimAt(Widget widget) => new(widget.Ui.ScreenRect.Center, $"{widget.Owner}");

    private Aim AnyCard() => table.HasCards ? AimAt(_random.Next(BoardModified.CARDS_COUNT)) : AnyPoint();

    private Aim AnyPlace() => table.HasCards ? AimAt(OneOf<PlacesIds>(Enum.GetValues<PlacesIds>())) : AnyPoint();

    private Aim AnyPoint()
    {
        var point = Display.Window.Min + Display.Window.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
        return new Aim(point, $"{point}");
    }

    private Aim AnyWidget()
    {
        var widgets = Scenes.FindAll<Widget>().ToArray();
        // Shuffling makes the two candidates random; the lower count then wins. With 3 tries
        // against 1, the second is taken and goes to 2. Without a usable widget, a random point is
        // the aim.
        _random.Shuffle(widgets);
        var aims = widgets.Where(widget => widget.IsUsable && TestApp.CanPointAt(widget.Ui)).Select(AimAt);

        // Of two, the one less tried: that is the way to the screens behind the screens.
        var aim = aims.Take(2).DefaultIfEmpty(AnyPoint()).MinBy(aim => _tries.GetValueOrDefault(aim.Name));
        _tries[aim.Name] = _tries.GetValueOrDefault(aim.Name) + 1;
        return aim;
    }

    private readonly record struct Aim(Vector2 Point, string Name);
}
