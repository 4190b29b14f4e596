/// <summary>The frame of a full-screen window: a ground, and a header with a title and a cross.</summary>
public sealed class WindowFrame
{
    public const float HeaderHeight = 210;

    private const float RibbonTail = 110;

    /// <summary>Adds a frame, switched off.</summary>
    public WindowFrame(UiObject parent, string name, string titleKey)
    {
        Root = parent.AddUi(name, active: false).Stretch();
        Ground = Root.AddVeil(Palette.Night);
        Body = Root.AddUi("Body").Stretch();
        Header = Root.AddUi("Header").Along(Anchor.Top, HeaderHeight);

        var ribbon = Header.AddBackdrop("ui/ribbon").Ui.Pin(Anchor.Center, new Vector2(620, 150), new Vector2(0, -14));
        ribbon.AddText(titleKey, TextStyle.Title).Ui.Stretch(new Insets(RibbonTail, 28, RibbonTail, 0));

        Close = Header.AddIconButton("close").OnBackKey();
        Close.Ui.Pin(Anchor.Right, Close.Ui.Size, new Vector2(-Space.Large, 0));
    }

    /// <summary>The object to switch on and off, and to carry the window's component.</summary>
    public UiObject Root { get; }

    public Image Ground { get; }

    /// <summary>The whole play area, between the ground and the header.</summary>
    public UiObject Body { get; }

    public UiObject Header { get; }
    public Button Close { get; }
}
