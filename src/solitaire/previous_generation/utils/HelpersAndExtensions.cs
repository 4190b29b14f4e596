using System.Globalization;

namespace Ziduridi;

/// <summary>Small helpers for rectangles, texts and the scene's single components.</summary>
public static class HelpersAndExtensions
{
    public static Rect GetWorldRect(this UiObject element) => element.ScreenRect;

    /// <summary>The smallest rectangle that holds both.</summary>
    public static Rect Add(this Rect first, Rect second) => first.Union(second);

    public static UiObject SetAnchoredPosition(this UiObject element, Vector2 position)
    {
        element.AnchoredPosition = position;
        return element;
    }

    public static string GetTimeHhmmss(float seconds) => GetTimeHhmmss((int)seconds);

    /// <summary>Minutes and seconds, after the hours when there are any.</summary>
    public static string GetTimeHhmmss(int seconds) => seconds / 3600 == 0
        ? Format("{0}:{1:00}", seconds / 60, seconds % 60)
        : Format("{0}:{1:00}:{2:00}", seconds / 3600, seconds % 3600 / 60, seconds % 60);

    /// <summary>Fills a template, with numbers written the same in every locale.</summary>
    public static string Format(string template, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, template, values);

    /// <summary>The cached component while it lives, else the first of its class in the loaded scenes.</summary>
    public static T AliveOrFound<T>(T? cached) where T : Component => cached.IsAlive()
        ? cached
        : Scenes.Find<T>() ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");
}
