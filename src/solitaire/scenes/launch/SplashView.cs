/// <summary>What the splash shows: the logo, a row of suits that drop into place, and a spinner.</summary>
public sealed class SplashView
{
    /// <summary>Above the game's screens, and below the ads.</summary>
    public const int Order = 100;

    private const float SuitSize = 104;

    public SplashView(SceneObject parent)
    {
        Root = Canvas.AddTo(parent, "Splash", Order);
        Root.AddVeil(Palette.Night);

        // The ground does not fade: the curtain, in the same colour, takes over from it.
        var content = Root.AddUi("Content").Stretch();
        Group = content.Add(new UiGroup());
        var glow = content.AddPicture("ui/glow", 1700, ThemeColors.On.WithAlpha(0.5f));
        glow.Ui.AnchoredPosition = new Vector2(0, 160);

        var column = content.AddColumn("Logo", Space.Large).Stretch();
        var mark = column.AddPicture("logo/mark", 520);
        column.AddPicture("logo/title", 200);
        var suits = column.AddRow("Suits", Space.Large);
        Icons = [.. new[] { "spades", "hearts", "clubs", "diamonds" }.Select(suit => AddSuit(suits, suit))];

        Spinner = content.AddUi("Loading").Pin(Anchor.Bottom, new Vector2(80), new Vector2(0, 200));
        var spokes = Spinner.AddPicture("ui/spinner", 80, ThemeColors.Unselected);
        spokes.Owner.Add(new Rotator { target = spokes.Owner, speed = -300 });

        // The title is left out: the board's watermark shows it too, and its copy at that size must stay.
        Root.Add(new CopiesThatGoAlong([glow, mark, spokes, .. Icons]));
    }

    public UiObject Root { get; }
    public UiGroup Group { get; }
    public IReadOnlyList<Image> Icons { get; }
    public UiObject Spinner { get; }

    private static Image AddSuit(UiObject row, string suit)
    {
        var picture = $"logo/splash_{suit}";
        var emptyPlace = row.AddPicture(picture, SuitSize, Color.White.WithAlpha(0.14f));
        return emptyPlace.Ui.AddPicture(picture, SuitSize, Color.White.WithAlpha(0));
    }

    /// <summary>
    /// Lets the copies of the splash's own pictures go with it, and their decoded pixels: nothing else shows them at
    /// these sizes, the glow alone covers most of the window, and the mark shows again only in a few popups.
    /// </summary>
    private sealed class CopiesThatGoAlong(IReadOnlyList<Image> pictures) : Component
    {
        protected override void OnDestroy()
        {
            foreach (var picture in pictures)
            {
                picture.Sprite?.ForgetCopies();
                picture.Sprite?.ForgetPixels();
            }
        }
    }
}
