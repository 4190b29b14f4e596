/*
 * Builds one scene with cards, a popup and a set of widgets, then operates it through simulated
 * clicks, wheel turns, typing and resizes. BuildWorld and BuildWidgets run in the launch callback,
 * and the constructor lets 0.2 seconds pass before a test begins. Tests reach widgets mostly
 * through Find, which takes the first match in the tree, so the order in which BuildWidgets adds
 * things is part of what they rely on. Several tests also save a picture of the state they reach.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.UI;
using Ziduridi.UI;

/// <summary>One scene with everything that can be drawn or operated; see artifacts/screens/widgets.png.</summary>
public sealed class WidgetSceneTests : IDisposable
{
    private readonly TestApp _app = TestApp.Launch(root =>
    {
        BuildWorld(root);
        BuildWidgets(Canvas.AddTo(root, "Canvas"));
    });

    public WidgetSceneTests() => _app.Run(0.2);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_scene_paints_cleanly_and_the_list_stays_inside_its_mask()
    {
        var list = Find<ScrollView>().Ui.ScreenRect;
        // A point 4 units under the lower edge of the list, converted from screen to surface
        // coordinates because the pixel is read from the painted picture. After scrolling, a list
        // item drawn outside the mask would change the light panel colour there.
        var belowList = Vector2.Transform(new Vector2(list.Center.X, list.Y - 4), Display.ToSurface);
        _app.TurnWheel(list.Center, -1);
        _app.Run(0.6);
        _app.SavePicture("widgets");

        using var picture = _app.Paint();
        var pixel = picture.GetPixel((int)belowList.X, (int)belowList.Y);
        Assert.True(pixel is { Red: > 240, Green: > 235, Blue: > 215 }, $"The panel is covered by {pixel}.");
    }

    [Fact]
    public void A_dropdown_takes_a_choice_from_its_list_and_closes_on_a_click_beside_it_or_a_resize()
    {
        var dropdown = Find<Dropdown>();
        _app.Click(dropdown.Ui);
        _app.SavePicture("widgets-dropdown");
        // The open list adds its own toggles to the tree, and the last one belongs to the third
        // option, hence value 2 and the caption Hard. The toggle of the settings row comes
        // earlier, so it is not hit.
        _app.Click(_app.Root.GetAllBelow<Toggle>().Last().Ui);
        Assert.Equal((2, "Hard", false), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen));

        _app.Click(dropdown.Ui);
        // The point (5, 5) lies near a corner of the window, away from the list, so the click
        // closes it and leaves the value at 2.
        _app.Click(new Vector2(5));
        Assert.Equal((2, false), (dropdown.Value, dropdown.IsOpen));

        _app.Click(dropdown.Ui);
        _app.Resize(700, 900);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void An_input_field_shows_what_is_typed_in_place_of_its_placeholder()
    {
        var field = Find<InputField>();
        _app.Click(field.Ui);
        // The text is longer than the field, so the caret stays within the field only if the
        // content scrolls along with it.
        _app.Send(new HostEvent.TextTyped("A <b>line</b> that is a good deal longer than its field"));
        _app.SavePicture("widgets-typing");

        Assert.False(field.Placeholder!.IsActive);
        Assert.True(field.Ui.ScreenRect.Contains(field.Caret.ScreenRect.Center));
    }

    [Fact]
    public void A_held_button_shrinks_until_it_is_let_go_and_a_disabled_one_stays_as_it_is()
    {
        // Returns the scale reached after 0.3 seconds of holding, and also checks that the button
        // is back at full size 0.3 seconds after release. The value is read before the release,
        // since that starts the way back.
        float ScaleWhileHeld(Button button)
        {
            _app.Press(button.Ui.ScreenRect.Center);
            _app.Run(0.3);
            var held = button.Owner.LocalScale.X;
            _app.Release(button.Ui.ScreenRect.Center);
            _app.Run(0.3);
            Assert.Equal(Vector3.One, button.Owner.LocalScale);
            return held;
        }

        var buttons = _app.Root.GetAllBelow<Button>();
        Assert.Equal(0.95f, ScaleWhileHeld(buttons.Single(button => button.Owner.Name == "Play")), 1e-4f);
        Assert.Equal(1, ScaleWhileHeld(buttons.Single(button => button.Owner.Name == "Disabled")));
    }

    [Fact]
    public void A_switch_slides_its_knob_and_takes_the_colours_of_the_theme()
    {
        // The first toggle in the tree is the settings row, which BuildWidgets switches on; the
        // first comparison therefore expects the on position and colour.
        var toggle = Find<Toggle>();
        var knob = toggle.Owner.Get<ToggleAnimator>()!;
        (Vector3, Color) Look() => (knob.markTransform.LocalPosition, knob.markBackground.Color);

        Assert.Equal((knob.onPos.LocalPosition, ThemeColors.On), Look());
        _app.Click(toggle.Ui);
        _app.Run(0.3);
        Assert.Equal((knob.offPos.LocalPosition, ThemeColors.Off), Look());
    }

    [Fact]
    public void A_locked_button_keeps_its_face_sunk_until_it_is_clicked_again()
    {
        var hint = Find<Canvas>().Ui.AddWidget("Lock", new LockButton
        {
            holdThreshold = 0.3f,
            stateKey = PlayerPrefKey.Named("locked"),
        });
        hint.Ui.Pin(Anchor.TopLeft, new Vector2(200), new Vector2(20, -20));
        _app.Step();

        _app.Press(hint.Ui.ScreenRect.Center);
        // Half a second exceeds the threshold of 0.3, so the hold locks the button. After release
        // the owner returns to full size and only the face stays at 0.95.
        _app.Run(0.5);
        _app.Release(hint.Ui.ScreenRect.Center);
        _app.Run(0.3);
        Assert.Equal(Vector3.One, hint.Owner.LocalScale);
        Assert.Equal(0.95f, hint.Face.LocalScale.X, 1e-4f);

        _app.Click(hint.Ui);
        _app.Run(0.3);
        Assert.Equal((Vector3.One, Vector3.One), (hint.Owner.LocalScale, hint.Face.LocalScale));
    }

    [Fact]
    public void The_veil_covers_the_margins_of_a_wide_window()
    {
        // The new definition takes effect through the relaunch, which also rebuilds the scene, so
        // the canvas has to be looked up afterwards. At 1920 by 1080 the aspect is about 1.78,
        // well beyond the upper limit of 0.75, which leaves margins at the sides for the veil to
        // cover.
        _app.Definition = new AppDefinition { Scenes = _app.Definition.Scenes, AspectRange = (0.5f, 0.75f) };
        _app.Relaunch();
        var veil = Find<Canvas>().Ui.AddVeil();
        _app.Resize(1920, 1080);

        Assert.Same(veil.Owner, Pointer.HitTest(Display.Window.Min));
        // One unit inside the far corner, so that the point still lies within the window.
        Assert.Same(veil.Owner, Pointer.HitTest(Display.Window.Max - Vector2.One));
    }

    private static void BuildWorld(SceneObject root)
    {
        root.AddChild("Camera").Add(new Camera());
        var table = root.AddChild("Table");
        table.Position = new Vector3(0, 0, 5);
        table.Add(new SpriteView { Sprite = PictureKit.Art("backgrounds/1000/background"), Size = new Vector2(10) });

        for (var i = 0; i < 5; i++)
        {
            // Five cards stand 1.1 apart, from x = -2.2 to 2.2, centred on zero.
            var card = root.AddChild("Card");
            (card.Position, card.LocalScale) = (new Vector3(i * 1.1f - 2.2f, 4.1f, 0), new Vector3(0.55f));
            AddSide(card, cell: 12, turn: 0);
            AddSide(card, cell: 52, turn: 180);
            // Gives 0, 52, 104, 156 and 208 degrees, so the first card does not turn and the later
            // ones turn further, some past the edge where the other side comes into view.
            var degrees = 52 * i;
            var flip = new AnimationPlayer.Animation(0.5f, t => card.LocalAngles = new Vector3(0, t * degrees, 0));
            card.Add(new AnimationPlayer { Animations = new[] { flip }.ToDictionary(_ => "Flip") }).Play("Flip");
        }
    }

    private static void AddSide(SceneObject card, int cell, float turn)
    {
        var atlas = Texture.Load("art/cards/0/atlas");
        // Twelve cells to a row at a pitch of 164 by 277, with rows counted from the top but y
        // measured from the bottom of the atlas. Cell 12 is column 0, row 1, so x = 2 and y =
        // height - 554; cell 52 is column 4, row 4, so x = 658 and y = height - 1385.
        var area = new Rect(2 + cell % 12 * 164, atlas.Height - (cell / 12 + 1) * 277, 161, 274);
        var side = card.AddChild("Side");
        side.LocalAngles = new Vector3(0, turn, 0);
        // Each side is visible from one direction only, and the second is turned by 180 degrees,
        // so the two do not show through each other.
        side.Add(new SpriteView { Sprite = new Sprite(atlas, area), IsOneSided = true });
    }

    private static void BuildWidgets(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Widgets", "Widgets", width: 1000);
        frame.Root.SetActive(true);
        // The veil is switched off so that the world behind the popup stays visible in the
        // pictures.
        frame.Veil.SetActive(false);
        frame.AddCloseButton();
        var panel = frame.Window;
        panel.AnchoredPosition = new Vector2(0, -180);

        // The sample mixes closed tags, a less-than sign that opens no tag, and a link long enough
        // to wrap.
        panel.AddLabel("Rich text", TextStyle.Body,
            "<b>Bold</b>, <color=#D6423C>red</color>, <1m and "
            + "<link=\"a\"><u>a link that wraps round the line</u></link>.");
        var rows = panel.AddWell("Rows");
        rows.AddToggleRow("Toggle", "bell").IsOn = true;
        rows.AddSliderRow("Slider", "sound").Value = 0.6f;
        // The order of the options fixes their values: Hard is index 2, which the dropdown test
        // expects.
        rows.AddDropdownRow("Dropdown", "globe").Options.AddRange("Easy", "Medium", "Hard");

        AddInputField(panel);

        var fills = panel.AddRow("Fills", Space.Large);
        foreach (var direction in Enum.GetValues<FillDirection>())
        {
            var image = fills.AddPicture("ui/circle", 90, Palette.Blue);
            (image.FillDirection, image.FillAmount) = (direction, 0.65f);
        }

        var list = panel.AddUi("List").Sized(height: 240).AddScrollColumn(Space.Tiny, new Insets(Space.Medium, 0));
        for (var i = 1; i <= 6; i++)
            list.AddButton($"Item {i}", ButtonStyle.Secondary);

        var buttons = panel.AddRow("Buttons");
        buttons.AddButton("Play", icon: "play").Ui.Flexible();
        // The name of the owner is what the button test searches by, here and for Play.
        buttons.AddButton("Disabled", ButtonStyle.Reward).Ui.Flexible().Get<Button>()!.Interactable = false;
    }

    private static void AddInputField(UiObject panel)
    {
        var box = panel.AddUi("Field").Sized(height: 90);
        box.Add(new Image { Color = ThemeColors.Well, CornerRadius = 24 });
        var view = box.AddUi("View").Stretch(new Insets(Space.Medium, 0));
        view.Add(new Mask());
        var placeholder = view.AddLabel("Placeholder", TextStyle.Row, "Input field");
        placeholder.Ui.Stretch();
        var content = view.AddLabel("Text", TextStyle.Row);
        // Without shrinking, long text runs past the view, where the mask cuts it off.
        content.ShrinksToFit = false;
        // As a child of the text, the caret moves with it when the content shifts.
        var caret = content.Ui.AddUi("Caret").Pin(Anchor.Left, new Vector2(4, 56));
        caret.Add(new Image { Color = Palette.Blue });
        box.Add(new InputField { Content = content, Caret = caret, Placeholder = placeholder.Owner });
    }

    /// <summary>
    /// Throws when the tree holds no such component, so a missing widget fails the test at once.
    /// </summary>
    private T Find<T>() where T : Component => _app.Root.GetAllBelow<T>()[0];
}
