using System.Reflection;

namespace Solitaire.Engine;

/// <summary>The components that get frame and application calls, in the order they were enabled.</summary>
internal static class RunningComponents
{
    private static bool _hasStopped;
    private static bool _hasChanged;

    private static List<Component> All => field ??= [];
    private static Queue<Component> Newcomers => field ??= new Queue<Component>();

    // Most components have nothing to do in a frame: of the hundreds on a board at rest, the frame calls go only to
    // those whose class does something in them, and the lists of them are made again only when the components change.
    private static List<Component> Framed => field ??= [];
    private static List<Component> LateFramed => field ??= [];
    private static Dictionary<Type, (bool Frame, bool LateFrame)> CallsByType => field ??= [];

    public static void Add(Component component)
    {
        if (!component.IsListed)
        {
            All.Add(component);
            _hasChanged = true;
        }

        component.IsListed = true;
        if (!component.HasStarted)
            Newcomers.Enqueue(component);
    }

    /// <summary>Notes that a component stopped running, so that the next call leaves it out.</summary>
    public static void NoteStopped() => _hasStopped = true;

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
                component.Start();
        }
    }

    /// <summary>Calls the components that run now; those enabled on the way wait for the next call.</summary>
    public static void ForEach(Action<Component> call) => Call(All, call);

    public static void ForEachFrame() => Call(Framed, static component => component.OnFrame());

    public static void ForEachLateFrame() => Call(LateFramed, static component => component.OnLateFrame());

    private static void Call(List<Component> components, Action<Component> call)
    {
        Tidy();
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsRunning)
                Log.Guard(components[i], call);
        }
    }

    private static void Tidy()
    {
        if (_hasStopped)
        {
            _hasStopped = false;
            _hasChanged |= All.RemoveAll(static component => !(component.IsListed = component.IsRunning)) > 0;
        }

        if (!_hasChanged)
            return;

        _hasChanged = false;
        Framed.Clear();
        LateFramed.Clear();
        foreach (var component in All)
        {
            var (frame, lateFrame) = CallsOf(component.GetType());
            if (frame)
                Framed.Add(component);
            if (lateFrame)
                LateFramed.Add(component);
        }
    }

    private static (bool Frame, bool LateFrame) CallsOf(Type type)
    {
        if (!CallsByType.TryGetValue(type, out var calls))
        {
            calls = (Overrides(type, nameof(Component.OnFrame)), Overrides(type, nameof(Component.OnLateFrame)));
            CallsByType[type] = calls;
        }

        return calls;

        // The method found is the override nearest to the type, declared by Component only where none overrides it.
        static bool Overrides(Type type, string name) => type.GetMethod(
            name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);
    }
}
