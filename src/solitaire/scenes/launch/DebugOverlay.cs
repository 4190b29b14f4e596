/*
 * Install puts one overlay on a persistent canvas in debug builds, and each F12 press then either
 * destroys the panel or builds a new one. Because the panel is rebuilt, its actions and preference
 * values are those of the moment it was opened.
 */
using Oakline.Debugging;

/// <summary>The console of a debug build: F12 shows and hides its actions and the watched preferences.</summary>
public sealed class DebugOverlay : Component
{
    private const int AboveEverything = 1000;

    private UiObject? _panel;

    public static void Install()
    {
        if (App.IsDebugBuild)
            Canvas.AddTo(Scenes.Persistent, "Debug overlay", AboveEverything).Add(new DebugOverlay());
    }

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.F12))
            return;

        // The field keeps its reference after Destroy, so it is tested for being alive; before the
        // first press it is null and a panel is built.
        if (_panel.IsAlive())
            _panel.Destroy();
        else
            _panel = BuildPanel();
    }

    private UiObject BuildPanel()
    {
        var panel = Ui.AddColumn("Panel", Space.Small, new Insets(Space.Large)).Pin(Anchor.Left, new Vector2(640, 0));
        panel.Add(new Image { Color = Palette.Night.WithAlpha(0.92f), CornerRadius = Space.Medium });
        panel.Add(new ContentFitter());

        foreach (var option in OLDebug.Service.Options)
        {
            var button = panel.AddButton(key: null, ButtonStyle.Quiet).OnClick(option.Invoke);
            // Replaces the 128 units that AddButton asks for, to fit more actions.
            button.Ui.Sized(height: 96);
            button.Caption.Text = option.Name;
        }

        foreach (var key in Assets.Load<MonitoredPlayerPrefsList>(MonitoredPlayerPrefsList.Path).PrefsKeys)
            panel.AddLabel(key, TextStyle.Note.OnDark.Left, $"{key}: {Preferences.Find(key) ?? "-"}");
        return panel;
    }
}
