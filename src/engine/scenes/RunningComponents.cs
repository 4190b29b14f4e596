namespace Solitaire.Engine;

/// <summary>The components that get frame and application calls, in the order they were enabled.</summary>
internal static class RunningComponents
{
    private static List<Component> All => field ??= [];
    private static Queue<Component> Newcomers => field ??= new Queue<Component>();

    public static void Add(Component component)
    {
        if (!component.IsListed)
            All.Add(component);
        component.IsListed = true;
        if (!component.HasStarted)
            Newcomers.Enqueue(component);
    }

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
                component.Start();
        }
    }

    /// <summary>Calls the components that run now; those enabled on the way wait for the next call.</summary>
    public static void ForEach(Action<Component> call)
    {
        var all = All;
        all.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].IsRunning)
                Log.Guard(all[i], call);
        }
    }
}
