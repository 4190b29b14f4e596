/*
 * Assembles the splash screen with what it works through on the way to the board: remote configs,
 * the launch ad, a version check with its update popup, and the notification provider it was
 * given. Build makes the view and the version validator first, because the popup hangs on the
 * view's root and shares the validator with the screen. The private methods build the config
 * loader and the popup.
 */
using Oakline.Ads;
using Oakline.Interaction.Notification;
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Splash;
using Quay.Utils.Runtime.Configs.API;
using QuayEXT.GenericGDPR;

/// <summary>The part of the launch scene that leads to the board, and goes once that shows.</summary>
public static class LaunchSequence
{
    public static void Build(SceneObject root, NotificationEventProvider openingNotification)
    {
        var view = new SplashView(root);
        var versions = Assets.Load<VersionValidator>("QuayConfigs/VersionValidator");
        var sequence = root.AddChild("Launch sequence");
        sequence.Add(new SplashScreen
        {
            splashScreen = view.Root,
            group = view.Group,
            fadeTime = 0.2f,
            icons = view.Icons,
            loadingProgress = view.Spinner,
            loadingDelayTime = 0,
            configLoader = sequence.Add(BuildConfigLoader()),
            patternAdDisplayer = LaunchAd.Build(root),
            versioner = versions,
            updatePopup = AddUpdatePopup(view.Root, versions),
            updateSkippedKey = PlayerPrefKey.Named("update_skipped"),
            eventProvider = openingNotification,
            lobbyManager = sequence.Add(new LobbyManager { isSplashScreen = true }),
            playerProfile = SharedRecords.PlayerProfile,
        });
    }

    // Every config can be tuned from afar but that of the consent window, whose keys could stand in for a consent.
    private static ConfigLoader BuildConfigLoader()
    {
        // Splits what remains by the last test: ad and ad-pattern configs sit under true and
        // become adsRemotes, the rest sit under false. A lookup gives an empty sequence for a
        // missing key, so either group may be empty.
        var configs = Assets.LoadAll<AbstractConfig>(QConfigs.CONFIGS_FOLDER)
            .Where(config => config is not GDPRConfig)
            .ToLookup(config => config is AdConfig or AdDisplayPatternConfig);
        return new ConfigLoader { adsRemotes = [.. configs[true]], remotesToLoad = [.. configs[false]] };
    }

    private static UpdatePopup AddUpdatePopup(UiObject canvas, VersionValidator versions)
    {
        var frame = new PopupFrame(canvas, "Update", "update.title");
        frame.Veil.Get<Image>()!.Color = Palette.Night;
        var window = frame.Window;
        window.AddIcon("download", 160, Palette.Blue);
        var message = window.AddLabel("Message", TextStyle.Body);
        window.AddGap();
        var update = window.AddButton("update.now");
        var later = window.AddButton("common.later", ButtonStyle.Quiet).OnBackKey();
        var quit = window.AddButton("common.quit", ButtonStyle.Quiet);

        // The popup takes the buttons' owners, so the buttons come first and their handlers are
        // wired after it. Later belongs to the normal set and Quit to the forced one, and only
        // Later is given the back key.
        var popup = frame.Root.Add(new UpdatePopup
        {
            messageField = message,
            normalComponents = [later.Owner],
            forcedComponents = [quit.Owner],
            validator = versions,
        });
        update.OnClick(popup.UpdateClicked);
        later.OnClick(popup.DismissClicked);
        quit.OnClick(popup.QuitClicked);
        return popup;
    }
}
