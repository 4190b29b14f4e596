/*
 * Drives the launch as a chain of routines and events. StartSequence hands over to ConfigLoader,
 * whose callback starts InitializationRoutine; that shows the launch ad if the policy is already
 * accepted, or else the consent window. The end of the ad and the acceptance both lead to
 * LoadGameplay, which passes through the version check before it loads the game scene additively.
 * The first scene load heard then starts the fade, which ends by destroying the splash. Subclasses
 * hook into the steps through the virtual methods.
 */
using Oakline.Ads;
using Oakline.Interaction.Notification;
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Utils;
using Quay.Utils.Runtime;
using QuayEXT.GenericGDPR;

namespace Oakline.Splash;

/// <summary>
/// The launch sequence: remote configuration, then the consent window or the launch ad, then the version check, and
/// last the hand-over to the game, over whose first scene the splash fades away.
/// </summary>
public abstract class SplashScreen : Component
{
    public const string GAMEPLAY_NAME = "Lobby";
    public const float MINIMUM_DISPLAY_TIME = 0.5f;

    private bool gameplayLoaded;

    /// <summary>Raised just before the splash is destroyed.</summary>
    public static event Action? OnFadeComplete;

    /// <summary>The real time at which the launch ad was asked for; 0 until then.</summary>
    public static float SplashAdRequestTime { get; private set; }

    public required SceneObject splashScreen { get; init; }
    public required ConfigLoader configLoader { get; init; }
    public required UpdatePopup updatePopup { get; init; }
    public VersionValidator? versioner { get; init; }
    public required float fadeTime { get; init; }
    public required UiGroup group { get; init; }
    public required PatternAdDisplayer patternAdDisplayer { get; init; }

    /// <summary>Counts the launches since a suggested update was turned down.</summary>
    public required PlayerPrefKey updateSkippedKey { get; init; }

    public required NotificationEventProvider eventProvider { get; init; }

    protected float splashStartTime { get; private set; }

    protected override void OnCreate() => patternAdDisplayer.OnAdEnded.AddListener(LoadGameplay);

    protected override void OnStart() => StartRoutine(StartSequence());

    protected override void OnDestroy()
    {
        Scenes.SceneLoaded -= OnLoadScene;
        patternAdDisplayer.OnAdEnded.RemoveListener(LoadGameplay);
    }

    protected virtual IEnumerator StartSequence()
    {
        yield return Wait.EndOfFrame;
        // Subscribed only after the first frame has ended, so a scene load reported before that
        // does not start the fade.
        Scenes.SceneLoaded += OnLoadScene;
        splashStartTime = Clock.RealTime;
        eventProvider.MarkAsRead();
        configLoader.Initialize(OnConfigLoadingFinish);
    }

    protected virtual void OnGDPRShow()
    {
        // Subscribed before Initialize, so an acceptance raised during that call is heard too.
        QGenericGDPR.OnPolicyAccepted += OnPolicyAccepted;
        QGenericGDPR.Initialize();
    }

    protected virtual void OnPolicyAccepted()
    {
        LoadGameplay();
        QGenericGDPR.OnPolicyAccepted -= OnPolicyAccepted;
    }

    /// <summary>
    /// The scene index is looked up by name in the app's scene list. Additive loading keeps the
    /// splash alive over the new scene, which the fade needs. The load sits in a callback because
    /// the version check may delay it or never run it.
    /// </summary>
    protected virtual void LoadGameplay() => CheckForUpdates(() => Scenes.Load(
        App.Definition.Scenes.ToList().FindIndex(scene => scene.Name == GAMEPLAY_NAME), SceneLoadMode.Additive));

    protected virtual void OnForceUpdatePopupShow()
    {
    }

    /// <param name="completionCallback">What dismissing the prompt does; an override may add to it.</param>
    protected virtual void OnSugesstedUpdatePopupShow(ref Action? completionCallback)
    {
    }

    protected virtual void OnLoadScene()
    {
    }

    /// <summary>Goes on at once, or when a suggested update is turned down, or never if one is required.</summary>
    protected void CheckForUpdates(Action? completionCallback)
    {
        // With no versioner both patterns fail and the launch goes on. With a minimum of 120 and a
        // current version of 115, HasMinimum is false: the popup gets a null dismiss action and
        // completionCallback is not called, so the launch stops here.
        if (versioner is { HasMinimum: false })
        {
            updatePopup.Show(isForced: true, null, versioner.GetMessage(isForced: true));
            OnForceUpdatePopupShow();
        }
        else if (versioner is { HasSuggested: false })
        {
            SuggestUpdate(versioner, completionCallback);
        }
        else
        {
            completionCallback?.Invoke();
        }
    }

    private void SuggestUpdate(VersionValidator versions, Action? completionCallback)
    {
        var launches = Preferences.GetInt(updateSkippedKey);
        // With a CheckFrequency of 3, dismissing the prompt stores 1; the next two launches raise
        // it to 2 and 3 without asking, and the one after finds 3 and asks again. A frequency of 1
        // or less asks at every launch.
        if (launches >= 1 && launches < versions.CheckFrequency)
        {
            Preferences.SetInt(updateSkippedKey, launches + 1);
            completionCallback?.Invoke();
            return;
        }

        // Stored before the prompt shows, so a player who quits or goes to the store instead of
        // dismissing it is asked again at the next launch. Only dismissal starts the count at 1.
        Preferences.SetInt(updateSkippedKey, 0);
        completionCallback += () => Preferences.SetInt(updateSkippedKey, 1);
        // The hook runs before Show because it can replace or extend the delegate, and Show must
        // receive the final one.
        OnSugesstedUpdatePopupShow(ref completionCallback);
        updatePopup.Show(isForced: false, completionCallback, versions.GetMessage(isForced: false));
    }

    private void OnConfigLoadingFinish()
    {
        if (!QGenericGDPR.IsPolicyAccepted && versioner is not { HasMinimum: false })
            patternAdDisplayer.Fetch();
        CoroutineManager.StartCoroutine(InitializationRoutine());
    }

    private IEnumerator InitializationRoutine()
    {
        var elapsed = Clock.RealTime - SplashAdRequestTime;
        if (elapsed < MINIMUM_DISPLAY_TIME)
            yield return Wait.RealSeconds(MINIMUM_DISPLAY_TIME - elapsed);
        CrashAnalyticsDataFiller.AddAll();
        yield return null;

        if (QGenericGDPR.IsPolicyAccepted)
        {
            SplashAdRequestTime = Clock.RealTime;
            patternAdDisplayer.Show();
        }
        else
        {
            OnGDPRShow();
        }
    }

    private void OnLoadScene(Scene scene, SceneLoadMode mode)
    {
        // SceneLoaded also reports later scenes, and the handler stays subscribed until this
        // component is destroyed; the flag keeps the hook and the fade to a single run.
        if (gameplayLoaded)
            return;
        gameplayLoaded = true;
        OnLoadScene();
        CoroutineManager.StartCoroutine(HidingRoutine());
    }

    private IEnumerator HidingRoutine()
    {
        // With a fadeTime of 0.5, an elapsed 0.1 gives an alpha of 0.8, and an overshoot to 0.55
        // is capped so that alpha ends at 0. A fadeTime of 0 skips the loop, and with it the
        // division.
        for (var elapsed = 0f; elapsed < fadeTime;)
        {
            elapsed += Clock.Delta;
            group.Alpha = 1 - Math.Min(1, elapsed / fadeTime);
            yield return null;
        }

        OnFadeComplete?.Invoke();
        splashScreen.Destroy();
        Destroy();
    }
}
