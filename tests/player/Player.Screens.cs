namespace Solitaire.Journeys;

// What the player sees and does on the screens around the board.
public sealed partial class Player
{
    /// <summary>The names of the popups that are open.</summary>
    public static IEnumerable<string> OpenPopups =>
        Scenes.FindAll<UIPopup>().Where(popup => popup.IsOpen).Select(popup => popup.Owner.Name);

    public static bool IsShown<T>() where T : Component => Scenes.Find<T>() is not null;

    /// <summary>Whether a label that is switched on shows the text of a key.</summary>
    public static bool Reads(string key, params object[] parameters) =>
        Scenes.FindAll<Label>().Exists(label => label.Text == Localization.Get(key, parameters));

    /// <summary>The widget within reach that has a name, or the end of a path, or the text of a key on it.</summary>
    public static Widget? FindWidget(string name) => Scenes.FindAll<Widget>().Find(widget =>
        widget.IsUsable
        && ($"{widget.Owner}".EndsWith($"/{name}", StringComparison.Ordinal)
            || widget.Owner.GetAllBelow<Label>().Exists(label => label.Text == Localization.Get(name)))
        && TestApp.CanPointAt(widget.Ui));

    /// <summary>Waits until a widget is within reach, and clicks it.</summary>
    public void Press(string name)
    {
        App.Step();
        App.RunUntil(() => FindWidget(name) is not null, description: $"\"{name}\" can be pressed");
        App.Click(FindWidget(name)!.Ui);
    }

    public void PressInTurn(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            Press(name);
    }

    /// <summary>Minimises the window, and comes back to it later.</summary>
    public void StayAway(double seconds)
    {
        App.Minimize();
        App.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Restore();
    }

    /// <summary>Waits for a screen, and then for some seconds of its entrance.</summary>
    public T Await<T>(double seconds = 0.3) where T : Component
    {
        App.RunUntil(IsShown<T>, description: $"{typeof(T).Name} shows");
        App.Run(seconds);
        return Scenes.Find<T>()!;
    }
}
