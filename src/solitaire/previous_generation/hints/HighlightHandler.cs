/*
 * Puts one hint at a time on the board and takes it down again. ShowHighlight activates the owner
 * and lights the container or, for a beginner who can auto-complete, the pointers to that button.
 * HideHighlight, reached by a pointer release, a card move or a restart, reverses this and
 * restarts the beginner's wait for the next hint.
 */
using Ziduridi.Places;

namespace Ziduridi.HintHighlight;

/// <summary>Shows a hint until the player's next touch or move.</summary>
public sealed class HighlightHandler : Component
{
    private HighlightContainer? currentContainer;
    private GameManager? manager;
    private int shownInFrame;

    /// <summary>While a hint shows, only the card that it moves takes input.</summary>
    public static bool IsHighlighting { get; private set; }

    /// <summary>
    /// Also false while there is no GameManager instance, since the pattern does not match null.
    /// </summary>
    public static bool IsTutorial => GameManager.Instance is { ShouldSetEasyLevel: true, IsPro: false };

    public required SceneObject newGamePopup { get; init; }
    public required HighlightMaterial highlightMaterial { get; init; }
    public required Image veil { get; init; }
    public required Autohint autohint { get; init; }

    /// <summary>What points a beginner to the auto-complete button, in place of a move.</summary>
    public List<SceneObject> autocompleteHighlights { get; init; } = [];

    public void SetVeilColor(Color color) => veil.Color = color;

    public void ShowNoMoreMoves() => newGamePopup.SetActive(true);

    public void ShowHighlight(HighlightContainer container)
    {
        if (IsHighlighting)
            return;

        (IsHighlighting, shownInFrame) = (true, Clock.Frame);
        Owner.SetActive(true);
        if (GameManager.Instance.CanAutoComplete && IsTutorial)
        {
            // currentContainer stays null on this path, so HideHighlight has only these pointers
            // to take down.
            autocompleteHighlights.ForEach(item => item.SetActive(true));
            return;
        }

        currentContainer = container;
        container.EnableHighlight();
        container.SetMaterial(highlightMaterial);
    }

    public void HideHighlight()
    {
        if (!IsHighlighting)
            return;

        IsHighlighting = false;
        autocompleteHighlights.ForEach(item => item.SetActive(false));
        currentContainer?.DisableHighlight();
        currentContainer = null;
        SetVeilColor(Color.Clear);
        // During the tutorial the owner stays active between hints while autohint works, unless
        // auto-complete is possible; otherwise it goes inactive until the next ShowHighlight.
        Owner.SetActive(IsTutorial && autohint.IsWorking && !GameManager.Instance.CanAutoComplete);
        if (IsTutorial)
            autohint.HandleActionTaken();
    }

    protected override void OnEnable()
    {
        manager = GameManager.Instance;
        manager.OnCardMove += OnCardMove;
        manager.OnRestart += HideHighlight;
    }

    protected override void OnDisable()
    {
        // Uses the instance kept by OnEnable, so the handlers come off the same manager they were
        // added to.
        manager!.OnCardMove -= OnCardMove;
        manager.OnRestart -= HideHighlight;
    }

    // The release that clicks the hint button must not also end the hint.
    protected override void OnFrame()
    {
        if (Pointer.WentUp && Clock.Frame != shownInFrame)
            HideHighlight();
    }

    private void OnCardMove(Place.PlaceType from, Place.PlaceType to, bool flip) => HideHighlight();
}
