/// <summary>One piece that covers a theme's picture until the player clicks it away.</summary>
public sealed class UIPuzzle : Component
{
    private UILayoutProgressPopup? _manager;

    /// <summary>The piece's place in the theme's <see cref="Unlockable.Progress"/>.</summary>
    public required int puzzleIndex { get; init; }

    public required Image PuzzleImage { get; init; }

    public int Index => puzzleIndex;

    public void Prepare(UILayoutProgressPopup popup)
    {
        _manager = popup;
        Owner.Get<Button>()?.Clicked.AddListener(OnPuzzleClick);
    }

    public void Show()
    {
        Owner.SetActive(true);
        (PuzzleImage.Color, Owner.LocalScale) = (Color.White, Vector3.One);
    }

    public void Hide() => Owner.SetActive(false);

    public void OnPuzzleClick() => _manager?.OnPuzzleClicked(puzzleIndex);
}
