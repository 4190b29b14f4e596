using Oakline.Interaction;
using Oakline.Interaction.BackButton;

/// <summary>Buttons that answer hover and press, and click. One with a translation key is named after it.</summary>
public static class ButtonKit
{
    public const float Height = 128;

    private const float IconSize = 60;
    private const float Lip = 8;

    extension(UiObject parent)
    {
        /// <summary>Adds a captioned button; without a key, code writes its <c>Caption</c>.</summary>
        public Button AddButton(string? key, ButtonStyle? style = null, string? icon = null)
        {
            style ??= ButtonStyle.Primary;
            var button = parent.AddWidget(key ?? "Button", new Button(), style.Picture, "ui/button");
            button.Ui.Sized(height: Height);

            var caption = button.Face.AddLabel("Caption", TextStyle.Button with { Color = style.Ink }).Translated(key);
            caption.Ui.Stretch(new Insets(Space.Large, Lip, Space.Large, 0));
            if (icon is not null)
                button.AddLeadingIcon(icon, style.Ink);
            return button;
        }

        /// <summary>Adds a round button that shows only an icon, and is named after it.</summary>
        public Button AddIconButton(string icon, Color? disc = null, float size = 104)
        {
            var button = parent.AddWidget(icon, new Button(), picture: null, "ui/circle");
            button.Ui.Sized(size, size);
            button.Face.AddBackdrop("ui/circle", disc ?? Palette.Night).Owner.SiblingIndex = 0;
            button.Face.AddBackdrop("ui/circle", ThemeColors.Panel, outset: 5).Owner.SiblingIndex = 0;
            button.Face.AddIcon(icon, size / 2, ThemeColors.Panel);
            return button;
        }

        /// <summary>
        /// Adds any widget, with a <c>Face</c> to fill and a shape that lights up under the pointer. While it is
        /// held it shrinks to <paramref name="pressedScale"/>; at 1 it stays as it is.
        /// </summary>
        public T AddWidget<T>(
            string name, T widget, string? picture = null, string? light = "ui/rounded", Color? lightColor = null,
            float pressedScale = 0.95f) where T : Widget
        {
            var ui = parent.AddUi(name);
            ui.Add(new Image { Color = Color.Clear });
            var face = ui.AddUi("Face").Floating().Stretch();
            if (picture is not null)
                face.AddBackdrop(picture);

            ui.Add(widget);
            if (widget is Button)
                ui.Add(new ButtonClickSoundBehaviour());
            if (pressedScale != 1)
                ui.Add(new SelectableAnimator { holdAnimationScale = pressedScale });
            ui.Add(new WidgetFace
            {
                Widget = widget,
                Face = face.Add(new UiGroup()),
                Light = light is null ? null : face.AddBackdrop(light, Color.Clear),
                LightColor = lightColor ?? Color.White.WithAlpha(0.16f),
                SunkScale = pressedScale,
            });
            return widget;
        }
    }

    extension(Widget widget)
    {
        /// <summary>The part of a widget of the kit that carries what it shows.</summary>
        public UiObject Face => widget.Owner.Get<WidgetFace>()!.Face.Ui;

        /// <summary>The first label on a widget.</summary>
        public Label Caption => widget.Owner.GetAllBelow<Label>(includeInactive: true)[0];
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked.Wire(action);
        return button;
    }

    /// <summary>Names a button whose caption is written by code.</summary>
    public static Button Named(this Button button, string name)
    {
        button.Owner.Name = name;
        return button;
    }

    /// <summary>Lets the back key press the button while it shows.</summary>
    public static Button OnBackKey(this Button button)
    {
        if (button.Owner.Get<BackButtonConnector>() is null)
            button.Owner.Add(new BackButtonConnector());
        return button;
    }

    /// <summary>Puts an icon at the left end of a captioned button; the caption stays centred.</summary>
    public static Image AddLeadingIcon(this Button button, string icon, Color color)
    {
        const float Margin = Space.Large + IconSize + Space.Small;
        button.Caption.Ui.Stretch(new Insets(Margin, Lip, Margin, 0));
        var image = button.Face.AddIcon(icon, IconSize, color);
        image.Ui.Pin(Anchor.Left, new Vector2(IconSize), new Vector2(Space.Large, Lip / 2));
        return image;
    }
}
