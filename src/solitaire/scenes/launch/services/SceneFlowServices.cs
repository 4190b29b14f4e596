/*
 * Adds the startup settings, the orientation manager and the LevelChanger, and builds the curtain
 * that the LevelChanger animates. The curtain's group starts clear and lets the pointer through;
 * FADE_OUT darkens it and blocks the pointer, and FADE_IN lifts it again.
 */
using Ziduridi.UI;

/// <summary>The launch scene's objects that follow the window's shape and change scenes behind a curtain.</summary>
public static class SceneFlowServices
{
    /// <summary>Above the game's screens.</summary>
    public const int CurtainOrder = 500;

    /// <summary>
    /// Serves as the LevelChanger's fadeTime and as the length of the curtain's animation, so the
    /// two stay equal.
    /// </summary>
    private const float FadeOutSeconds = 0.2f;
    private const float FadeInSeconds = 0.25f;

    public static void Build(SceneObject root)
    {
        var flow = root.AddChild("Scene flow");
        flow.Add(new StartupMonoSettingsSetter());
        flow.Add(new OrientationManager());
        flow.Add(new LevelChanger
        {
            applicationSettings = SharedRecords.ApplicationSettings,
            gameSettings = SharedRecords.GameSettings,
            fadeTime = FadeOutSeconds,
            animator = BuildCurtain(flow),
        });
    }

    private static AnimationPlayer BuildCurtain(SceneObject parent)
    {
        var curtain = Canvas.AddTo(parent, "Fade", CurtainOrder).AddUi("Curtain");
        curtain.Add(new WindowCover());
        curtain.Add(new Image { Color = Palette.Night });
        var group = curtain.Add(new UiGroup { Alpha = 0, BlocksPointer = false });
        return curtain.Add(new AnimationPlayer
        {
            Animations = new Dictionary<string, AnimationPlayer.Animation>
            {
                [LevelChanger.FADE_OUT] = new(FadeOutSeconds, t => (group.Alpha, group.BlocksPointer) = (t, true)),
                [LevelChanger.FADE_IN] = new(FadeInSeconds, Lift),
            },
        });

        // The curtain goes from opaque at 0 to clear at 1, yet the pointer passes from the first
        // step.
        void Lift(float t)
        {
            (group.Alpha, group.BlocksPointer) = (1 - t, false);
            // Only a step at exactly 0 plays the sound, while the curtain is still opaque.
            if (t == 0)
                LevelChanger.Instance.PlayCardSound();
        }
    }
}
