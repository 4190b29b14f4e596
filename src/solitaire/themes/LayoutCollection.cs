/// <summary>The catalogue of themes, in the order in which the themes window shows them.</summary>
public sealed class LayoutCollection : Asset
{
    public List<BackgroundLayout> BackgroundLayouts = [];
    public List<CardLayout> CardsLayouts = [];

    /// <summary>The themes that ship with the game.</summary>
    public static LayoutCollection Shipped => Assets.Load<LayoutCollection>("themes/LayoutCollection");

    private IEnumerable<LayoutData> All => BackgroundLayouts.Concat<LayoutData>(CardsLayouts);

    public LayoutData? GetById(int id) => All.FirstOrDefault(layout => layout.LayoutId == id);

    public CardLayout? GetCardLayoutById(int id) => CardsLayouts.Find(layout => layout.LayoutId == id);

    public BackgroundLayout? GetBackgroundLayoutById(int id) => BackgroundLayouts.Find(layout => layout.LayoutId == id);

    public LayoutData? GetByUnlockableId(int id) =>
        All.FirstOrDefault(layout => layout is IUnlockable locked && locked.UnlockableId == id);
}
