namespace Ziduridi;

/// <summary>Small helpers for the rectangles of the interface and for times as texts.</summary>
public static class HelpersAndExtensions
{
    public static Rect GetWorldRect(this UiObject element) => element.ScreenRect;

    /// <summary>The smallest rectangle that holds both, which is the engine's <see cref="Rect.Union"/>.</summary>
    public static Rect Add(this Rect first, Rect second) => first.Union(second);

    public static UiObject SetAnchoredPosition(this UiObject element, Vector2 position)
    {
        element.AnchoredPosition = position;
        return element;
    }

    public static string GetTimeHhmmss(float seconds) => GetTimeHhmmss((int)seconds);

    /// <summary>Minutes and seconds, after the hours when there are any.</summary>
    public static string GetTimeHhmmss(int seconds) => seconds / 3600 == 0
        ? InvariantText.Format("{0}:{1:00}", seconds / 60, seconds % 60)
        : InvariantText.Format("{0}:{1:00}:{2:00}", seconds / 3600, seconds % 3600 / 60, seconds % 60);
}
