/*
 * Builds each line from two bases. AddLine makes the whole line a widget, so hover and clicks
 * count anywhere on it, and its parts go on the widget's Face; AddPlainLine makes a bare line in
 * which only the control at its end is a widget. Both go through FillLine, which lays out icon and
 * caption first, so a control added afterwards lands at the right end. BuildList and BuildItem are
 * handed to the dropdown as the builders of its list and entries.
 */
using Oakline.Interaction.UI;
using Oakline.UUI.Colors;

/// <summary>The lines of a settings list or menu: an icon, a text and a control. They look best in a well.</summary>
public static class RowKit
{
    private const float Height = 112;
    private const float ControlWidth = 340;
    /// <summary>
    /// Counted from the centre to either side, so the knob moves 56 units in all.
    /// </summary>
    private const float KnobTravel = 28;

    private static Color Highlight => Color.White.WithAlpha(0.6f);

    extension(UiObject parent)
    {
        /// <summary>Adds a line with a switch; a click anywhere on the line flips it.</summary>
        public Toggle AddToggleRow(string? key, string? icon = null)
        {
            var toggle = parent.AddLine(key, icon, new Toggle());
            // AddWidget gives a click sound to a Button only, so a toggle line has to play its
            // own.
            toggle.Changed.Wire(_ => AudioManager.Play("button_click"));
            var track = toggle.Face.AddPicture("ui/switch_track", 76);
            // Off and On are empty, zero-sized markers at -28 and +28 from the track's centre,
            // which tell the animator where the knob rests.
            toggle.Owner.Add(new ToggleAnimator
            {
                toggle = toggle,
                offPos = track.Ui.AddUi("Off").Pin(Anchor.Center, Vector2.Zero, new Vector2(-KnobTravel, 0)),
                onPos = track.Ui.AddUi("On").Pin(Anchor.Center, Vector2.Zero, new Vector2(KnobTravel, 0)),
                markTransform = track.Ui.AddPicture("ui/switch_knob", 76).Ui,
                markBackground = track,
                onColorKey = ColorKey.Named("on"),
                offColorKey = ColorKey.Named("off"),
            });
            return toggle;
        }

        /// <summary>Adds a line that leads somewhere else.</summary>
        public Button AddLinkRow(string? key, string? icon = null)
        {
            var button = parent.AddLine(key, icon, new Button());
            button.Face.AddIcon("chevron_right", 44, ThemeColors.SoftText);
            return button;
        }

        /// <summary>Adds a line that is ticked while it is on, as one of a group of choices.</summary>
        public Toggle AddChoiceRow(string? key, string? icon = null)
        {
            var toggle = parent.AddLine(key, icon, new Toggle());
            toggle.Mark = toggle.Face.AddIcon("tick", 44, ThemeColors.On).Owner;
            return toggle;
        }

        public Slider AddSliderRow(string key, string? icon = null)
        {
            var area = parent.AddPlainLine(key, icon).AddUi("Slider").Sized(ControlWidth, Height);
            // The clear image spans the full 340 by 112 area, so a press beside the thin track
            // still meets the slider.
            area.Add(new Image { Color = Color.Clear });
            // The vertical inset is (112 - 16) / 2 = 48, which leaves a centred track 16 units
            // tall.
            var track = area.AddUi("Track").Stretch(new Insets(Space.Large, (Height - Space.Small) / 2));
            track.Add(new Image { Color = ThemeColors.Off, CornerRadius = Space.Tiny });
            var filling = track.AddUi("Filling").Stretch();
            filling.Add(new Image { Color = ThemeColors.On, CornerRadius = Space.Tiny });
            return area.Add(new Slider { Filling = filling, Handle = track.AddPicture("ui/switch_knob", 76).Ui });
        }

        public Dropdown AddDropdownRow(string key, string? icon = null)
        {
            var box = parent.AddPlainLine(key, icon).AddRow("Dropdown", Space.Tiny, new Insets(Space.Medium, 0));
            box.Sized(ControlWidth, Height - Space.Medium)
                .Add(new Image { Sprite = PictureKit.Art("ui/rounded"), IsSliced = true, Color = ThemeColors.Panel });
            // A backdrop floats, so the row's layout passes over it and places just the caption
            // and the chevron.
            box.AddBackdrop("ui/outline", ThemeColors.Unselected);
            var caption = box.AddLabel("Caption", TextStyle.Row with { IsBold = false });
            caption.Ui.Flexible();
            box.AddIcon("chevron_down", 40, ThemeColors.SoftText);
            return box.Add(new Dropdown
            {
                Caption = caption,
                List = new("List", BuildList),
                Item = new("Item", BuildItem),
            });
        }

        private T AddLine<T>(string? key, string? icon, T widget) where T : Widget
        {
            // A line is wide, so it shrinks less than a button: at 800 units it loses 12, where
            // the default scale of 0.95 would take 40. This call must come before Face is read, as
            // it adds the WidgetFace that Face looks up.
            parent.AddWidget(key ?? "Row", widget, lightColor: Highlight, pressedScale: 0.985f);
            widget.Ui.Sized(height: Height);
            FillLine(widget.Face, key, icon);
            return widget;
        }

        private UiObject AddPlainLine(string key, string? icon) =>
            FillLine(parent.AddUi(key).Sized(height: Height), key, icon);
    }

    /// <summary>
    /// The caption is flexible and takes the room left over, which pushes later children to the
    /// right end. With a null key it gets no translation and stays empty until code writes it.
    /// </summary>
    private static UiObject FillLine(UiObject line, string? key, string? icon)
    {
        line.Add(new RowLayout { Spacing = Space.Medium, Padding = new Insets(Space.Medium, 0) });
        if (icon is not null)
            line.AddIcon(icon, 56, ThemeColors.SoftText);
        line.AddLabel("Caption", TextStyle.Row).Translated(key).Ui.Flexible();
        return line;
    }

    private static LayoutGroup BuildList(UiObject list)
    {
        // The order matters: shadow, ground, then outline, each drawn over the one before.
        list.AddBackdrop("ui/shadow", Palette.Shadow, outset: Space.Large);
        list.AddBackdrop("ui/rounded", ThemeColors.Well);
        list.AddBackdrop("ui/outline", ThemeColors.Unselected);
        return list.Add(new ColumnLayout { Padding = new Insets(Space.Tiny) });
    }

    private static Toggle BuildItem(UiObject item)
    {
        // The column stretches the choice line to the width of the entry.
        item.Add(new ColumnLayout());
        return item.AddChoiceRow(key: null);
    }
}
