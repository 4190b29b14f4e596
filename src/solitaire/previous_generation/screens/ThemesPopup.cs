/*
 * Connects three selectors with the stored theme settings. OnCreate hands them the stored indexes,
 * OnStart has them build their pictures, and from then on a pick runs an Update method, which
 * stores the index and raises OnChange.
 */
namespace Ziduridi.UI;

/// <summary>Lets the player choose the background, the card faces and the card back.</summary>
public sealed class ThemesPopup : Component
{
    public required ThemesSelector wallpaperSelector { get; init; }
    public required ThemesSelector cardsSelector { get; init; }
    public required ThemesSelector backSelector { get; init; }
    public SceneEvent OnChange { get; } = new();

    public void UpdateWallpaper(int index)
    {
        Settings.Background = index;
        OnChange.Invoke();
    }

    public void UpdateCards(int index)
    {
        Settings.Cards = index;
        OnChange.Invoke();
    }

    public void UpdateBack(int index)
    {
        Settings.Back = index;
        OnChange.Invoke();
    }

    protected override void OnCreate() =>
        (wallpaperSelector.Value, cardsSelector.Value, backSelector.Value) =
        (Settings.Background, Settings.Cards, Settings.Back);

    protected override void OnStart()
    {
        Fill(wallpaperSelector, GameData.Instance.backgrounds, UpdateWallpaper);
        Fill(cardsSelector, GameData.Instance.cards, UpdateCards);
        Fill(backSelector, GameData.Instance.backs, UpdateBack);
    }

    private static void Fill(ThemesSelector selector, IEnumerable<GameData.ResourcesItem> themes, Action<int> choose)
    {
        selector.Init([.. themes.Select(theme => theme.icon)], selector.Value);
        // Subscribing has to follow Init, because Init ends by selecting an item and that raises
        // OnValueChanged. The other way round, merely starting the popup would store the index
        // again and raise OnChange.
        selector.OnValueChanged += choose;
    }
}
