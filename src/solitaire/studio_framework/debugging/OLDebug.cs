/*
 * Wraps an action and its name in a NamedMethod and registers it with the one shared service.
 * WatchObject also attaches a Withdrawal component, whose OnDestroy takes the action out again
 * when the object goes.
 */
namespace Oakline.Debugging;

/// <summary>Adds actions to the debug console, which only debug builds have.</summary>
public sealed class OLDebug : Component
{
    public static OLDebugService Service => field ??= new OLDebugService();

    /// <summary>Offers an action for as long as an object exists.</summary>
    public static void WatchObject(SceneObject watched, Action method, string customName)
    {
        if (TryAdd(method, customName) is { } provider)
            watched.Add(new Withdrawal(provider));
    }

    public static void AddPersistentMethod(Action method, string customName) => TryAdd(method, customName);

    /// <summary>
    /// Returns null when the build is not a debug build, which tells WatchObject that there is
    /// nothing to withdraw later.
    /// </summary>
    private static NamedMethod? TryAdd(Action method, string name)
    {
        if (!App.IsDebugBuild)
        {
            Log.Info("[OLDEBUG] NOT A DEBUG BUILD");
            return null;
        }

        var provider = new NamedMethod(method, name);
        Service.AddContainer(provider);
        return provider;
    }

    private sealed record NamedMethod(Action Method, string Name) : OLDebugService.IMethodProvider;

    private sealed class Withdrawal(NamedMethod provider) : Component
    {
        protected override void OnDestroy() => Service.RemoveContainer(provider);
    }
}
