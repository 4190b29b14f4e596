using Quay.Utils.Runtime;

namespace Ziduridi.DailyChallenge;

/// <summary>Enables a component in portrait only, or in landscape only.</summary>
public sealed class OrientationToggler : Component
{
    private static bool isInitialized;

    /// <summary>Raised after the togglers have followed a change.</summary>
    public static event Action? OnPostOrientationChanged;

    private static event Action? OnOrientationChanged;

    public required Component target { get; init; }

    /// <summary>Whether the target is enabled in portrait.</summary>
    public bool portraitState { get; init; }

    /// <summary>Has the orientation watched from the first scene on.</summary>
    public static void AutoInit() => Scenes.SceneLoaded += (_, _) => Initialize();

    public static void Initialize()
    {
        if (!isInitialized)
            CoroutineManager.StartCoroutine(Poll());
        isInitialized = true;
    }

    protected override void OnEnable()
    {
        OnOrientationChanged += Follow;
        Follow();
    }

    protected override void OnDisable() => OnOrientationChanged -= Follow;

    private static IEnumerator Poll()
    {
        var wasLandscape = Display.IsLandscape;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (wasLandscape == Display.IsLandscape)
                continue;

            wasLandscape = Display.IsLandscape;
            OnOrientationChanged?.Invoke();
            OnPostOrientationChanged?.Invoke();
        }
    }

    private void Follow() => target.Enabled = Display.IsLandscape != portraitState;
}
