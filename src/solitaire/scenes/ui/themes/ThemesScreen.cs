/// <summary>Builds the themes window: two grids of previews under their headings.</summary>
public static class ThemesScreen
{
    /// <summary>
    /// Sets both the number of themes in a row and, with Cell, the width of every band in the list:
    /// 3 * 336 = 1008.
    /// </summary>
    private const int Columns = 3;
    private const float Cell = 336;
    private const float Corner = 24;

    public static UIThemesWindow Add(UiObject canvas)
    {
        var frame = new WindowFrame(canvas, "Themes", "themes.title");
        frame.Ground.Ui.AddBackdrop("ui/fade", Color.Black.WithAlpha(0.35f));

        // The inset keeps the list's visible part below the header. What follows is added to the
        // scrolled content, not to the body.
        var list = frame.Body.AddUi("List").Stretch(new Insets(0) { Top = WindowFrame.HeaderHeight })
            .AddScrollContent();
        // Both grids exist before the headings because the window needs them by themselves. The
        // order on the screen comes from contentObjects below, so a new section has to be listed
        // there as well.
        var (cards, tables) = (AddGrid(list, "Cards"), AddGrid(list, "Tables"));
        // The grids are still empty here. The two templates pass AddThemeButton as a method, with
        // the component type chosen for each grid, so no theme button is built until a template is
        // used.
        var window = frame.Root.Add(new UIThemesWindow
        {
            layoutsCollection = LayoutCollection.Shipped,
            unlockables = SharedRecords.Unlockables,
            playerProfile = SharedRecords.PlayerProfile,
            windowBackground = frame.Ground,
            cardsContent = cards,
            layoutContent = tables,
            verticalContent = list.Add(new UIVerticalPanel
            {
                spacing = Space.Tiny,
                contentObjects =
                [
                    AddHeading(list, "themes.cards"), cards.Ui,
                    AddHeading(list, "themes.tables"), tables.Ui,
                    AddFootnote(list),
                ],
            }),
            cardLayoutButtonTemplate = new("Card theme", AddThemeButton<UICardLayoutButton>),
            layoutButtonTemplate = new("Table theme", AddThemeButton<UIBackgroundLayoutButton>),
        });
        frame.Close.OnClick(window.OnCloseButtonClick);
        return window;
    }

    private static UiObject AsBand(UiObject item, float height) =>
        item.Pin(Anchor.Top, new Vector2(Columns * Cell, height));

    /// <summary>
    /// Starts with a height of 0, as the number of rows is not known yet; each row of three themes
    /// takes 336 units.
    /// </summary>
    private static UIGridPanel AddGrid(UiObject list, string name) =>
        AsBand(list.AddUi(name), 0).Add(new UIGridPanel { objectsInRow = Columns, rowHeight = Cell });

    /// <summary>
    /// The rule takes the width that the text leaves, and it lets the pointer through to what lies
    /// behind it.
    /// </summary>
    private static UiObject AddHeading(UiObject list, string key)
    {
        var heading = AsBand(list.AddRow(key, Space.Medium, new Insets(Space.Medium, 0)), 92);
        heading.AddText(key, TextStyle.Heading.OnDark);
        heading.AddUi("Rule").Sized(height: 3).Flexible()
            .Add(new Image { Color = ThemeColors.Unselected.WithAlpha(0.5f), BlocksPointer = false });
        return heading;
    }

    private static UiObject AddFootnote(UiObject list) =>
        AsBand(list.AddText("themes.hint", TextStyle.Note.OnDark).Ui, 110);

    /// <summary>
    /// Fills one cell of a grid. The constraint on T lets the shared fields be set here for both
    /// kinds of button, and the result is returned as their base type.
    /// </summary>
    private static UILayoutButton AddThemeButton<T>(UiObject cell) where T : UILayoutButton, new()
    {
        cell.Pin(Anchor.TopLeft, new Vector2(Cell));
        var button = cell.AddWidget(
            "Button", new Button(), light: "ui/rounded_large", lightColor: Color.White.WithAlpha(0.3f));
        button.Ui.Stretch(new Insets(Space.Tiny));

        var tile = button.Face.AddUi("Tile").Stretch(new Insets(Space.Small));
        tile.AddBackdrop("ui/rounded", Color.Black.WithAlpha(0.25f));
        // The mask sits on this inner view, so it rounds the preview only. The shade, badge and
        // selection frame hang from the tile, where the frame can reach 10 units past the edge
        // without being cut.
        var view = tile.AddUi("View").Stretch();
        view.Add(new Mask { CornerRadius = Corner });
        var preview = view.AddUi("Preview").Stretch().Add(new Image { BlocksPointer = false });
        // Added after the preview and before the badge and padlock, so it darkens the picture but
        // not the marks on top.
        var shade = tile.AddBackdrop("ui/rounded", Palette.Night.WithAlpha(0.5f));
        tile.AddBackdrop("ui/outline", ThemeColors.Panel.WithAlpha(0.3f));

        var badge = tile.AddRow("Progress", Space.Tiny).Pin(Anchor.Center, new Vector2(200, 84));
        badge.AddBackdrop("ui/pill", ThemeColors.Panel);
        badge.AddPicture("rewards/puzzle_piece", 64);

        var selection = tile.AddBackdrop("ui/frame", ThemeColors.Selected, outset: 10).Ui;
        selection.AddPicture("rewards/tick", 80).Ui.Pin(Anchor.TopRight, new Vector2(80), new Vector2(Space.Small));

        // Every button gets the padlock, progress badge and selection frame, whatever the state of
        // its theme; the component is handed them all to show or hide.
        return cell.Add(new T
        {
            button = button,
            layoutImage = preview,
            shadeImage = shade,
            lockTransform = tile.AddPicture("rewards/padlock", 120).Ui,
            progresTransform = badge,
            progresText = badge.AddLabel("Count", TextStyle.Button with { Color = ThemeColors.Text }),
            selectionFrame = selection,
        });
    }
}
