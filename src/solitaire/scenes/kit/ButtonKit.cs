/// <summary>Buttons that answer hover and press. One with a translation key is named after it.</summary>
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

            var margin = icon is null ? Space.Large : Space.Large + IconSize + Space.Small;
            var caption = button.Face.AddLabel("Caption", TextStyle.Button with { Color = style.Ink }).Translated(key);
            caption.Ui.Stretch(new Insets(margin, Lip, margin, 0));
            if (icon is not null)
            {
                button.Face.AddIcon(icon, IconSize, style.Ink).Ui
                    .Pin(Anchor.Left, new Vector2(IconSize), new Vector2(Space.Large, Lip / 2));
            }

            return button;
        }

        /// <summary>Adds a round button that shows only an icon, and is named after it.</summary>
        public Button AddIconButton(string icon, Color? disc = null, float size = 104)
        {
            var button = parent.AddWidget(icon, new Button(), picture: null, "ui/circle");
            button.Ui.Sized(size, size);
            button.Face.AddBackdrop("ui/circle", disc ?? Palette.Night).Owner.SiblingIndex = 0;
            button.Face.AddBackdrop("ui/circle", Palette.Paper, outset: 5).Owner.SiblingIndex = 0;
            button.Face.AddIcon(icon, size / 2, Palette.Paper);
            return button;
        }

        /// <summary>Adds any widget, with a <c>Face</c> to fill and a shape that lights up under the pointer.</summary>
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
            ui.Add(new WidgetFeedback
            {
                Widget = widget,
                Face = face.Add(new UiGroup()),
                Light = light is null ? null : face.AddBackdrop(light, Color.Clear),
                LightColor = lightColor ?? Color.White.WithAlpha(0.16f),
                PressedScale = pressedScale,
            });
            return widget;
        }
    }

    extension(Widget widget)
    {
        /// <summary>The part of a widget of the kit that carries what it shows.</summary>
        public UiObject Face => widget.Owner.Get<WidgetFeedback>()!.Face.Ui;

        /// <summary>The first label on a widget.</summary>
        public Label Caption => widget.Owner.GetAllBelow<Label>(includeInactive: true)[0];
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked.Wire(action);
        return button;
    }
}
