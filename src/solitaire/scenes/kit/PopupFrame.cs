/// <summary>The frame of a popup: a veil over the whole window, and a titled panel as tall as its content.</summary>
public sealed class PopupFrame
{
    private const float RibbonHeight = 150;
    private const float RibbonTail = 110;

    /// <summary>Adds a frame, switched off. Without a key it has no title.</summary>
    public PopupFrame(UiObject parent, string name, string? titleKey, bool isDark = false, float width = 900)
    {
        Root = parent.AddUi(name, active: false).Stretch();
        Veil = Root.AddVeil().Ui;

        var padding = new Insets(Space.Huge) { Top = titleKey is null ? Space.Huge : 2 * Space.Huge };
        Window = Root.AddColumn("Window", Space.Medium, padding).Pin(Anchor.Center, new Vector2(width, 0));
        Window.Add(new ContentFitter());
        Chrome.Add(Window.AddBackdrop("ui/shadow", Palette.Shadow, outset: Space.Large));
        Chrome.Add(Window.AddBackdrop(isDark ? "ui/panel_dark" : "ui/panel"));
        if (titleKey is not null)
            Title = AddRibbon(titleKey, width - 3 * Space.Huge);
    }

    /// <summary>The panel's shadow, the panel and its ribbon, which show from the popup's first frame on.</summary>
    public List<Image> Chrome { get; } = [];

    /// <summary>The object to switch on and off, and to carry the popup's component.</summary>
    public UiObject Root { get; }

    public UiObject Veil { get; }

    /// <summary>The panel, a column to add the content to from top to bottom.</summary>
    public UiObject Window { get; }

    public Label? Title { get; }

    public float ContentWidth => Window.Size.X - 2 * Space.Huge;

    /// <summary>Adds what the popup has to say, under a picture if one is named, with room below it.</summary>
    public void AddMessage(string key, string? picture = null)
    {
        if (picture is not null)
            Window.AddPicture(picture, 220);
        Window.AddText(key);
        Window.AddGap();
    }

    /// <summary>Switches the root on and its parts off, for a popup that has work to do before it shows.</summary>
    public void KeepActiveWhileClosed()
    {
        Veil.SetActive(false);
        Window.SetActive(false);
        Root.SetActive(true);
    }

    /// <summary>Adds the cross in the panel's corner, which the back key presses too.</summary>
    public Button AddCloseButton()
    {
        var close = Window.AddIconButton("close", size: 88);
        close.Ui.Floating().Pin(Anchor.TopRight, close.Ui.Size, new Vector2(Space.Small));
        return close.OnBackKey();
    }

    private Label AddRibbon(string titleKey, float width)
    {
        var backdrop = Window.AddBackdrop("ui/ribbon");
        Chrome.Add(backdrop);
        var ribbon = backdrop.Ui.Pin(Anchor.Top, new Vector2(width, RibbonHeight), new Vector2(0, RibbonHeight / 3));
        var title = ribbon.AddText(titleKey, TextStyle.Title);
        title.Ui.Stretch(new Insets(RibbonTail, 28, RibbonTail, 0));
        return title;
    }
}
