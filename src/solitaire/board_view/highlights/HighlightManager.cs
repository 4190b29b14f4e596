/*
 * Gathers the board's pick, put, move, undo and deck events into one static signal,
 * ResetHighlight, on which every Highlightable runs its Dehighlight. Code that needs the hints
 * gone without such an event can call ResetHightlight directly.
 */
using static PlaceModified;

/// <summary>Hides every highlight as soon as the player does anything on the board.</summary>
public sealed class HighlightManager : Component
{
    public static event Action? ResetHighlight;

    public static void ResetHightlight() => ResetHighlight?.Invoke();

    protected override void OnCreate()
    {
        BoardVisuals.OnPickCard += Hide;
        BoardVisuals.OnPutCard += Hide;
        BoardModified.MovedCard += Hide;
        BoardModified.UndoCard += Hide;
        DeckVisualDraw1.OnPickedNextCard += Hide;
        DeckVisualDraw1.OnPickedPreviousCard += Hide;
        DeckVisualDraw3.OnPickedNextCard += Hide;
    }

    /// <summary>
    /// The events are static and would keep these handlers after the component's end, so each
    /// subscription made in OnCreate is undone here.
    /// </summary>
    protected override void OnDestroy()
    {
        BoardVisuals.OnPickCard -= Hide;
        BoardVisuals.OnPutCard -= Hide;
        BoardModified.MovedCard -= Hide;
        BoardModified.UndoCard -= Hide;
        DeckVisualDraw1.OnPickedNextCard -= Hide;
        DeckVisualDraw1.OnPickedPreviousCard -= Hide;
        DeckVisualDraw3.OnPickedNextCard -= Hide;
    }

    /// <summary>
    /// The overloads differ only to fit the events' signatures; the arguments are dropped.
    /// </summary>
    private static void Hide() => ResetHightlight();

    private static void Hide(int card) => ResetHightlight();

    private static void Hide(int card, PlacesTypes from, PlacesTypes to) => ResetHightlight();
}
