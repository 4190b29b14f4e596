/*
 * Holds the registered containers and uses reflection to offer their parameterless void methods as
 * options. Listeners hear of a change only when a container is really added or removed, and then
 * read Options again.
 */
using System.ComponentModel;
using System.Reflection;

namespace Solitaire.Platform.DebugConsole;

/// <summary>The console's own service: each public action of a container's class becomes an option.</summary>
public sealed class OptionsService : IOptionsService
{
    /// <summary>
    /// DeclaredOnly leaves out whatever the container's class inherits.
    /// </summary>
    private const BindingFlags OwnMethods = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly List<object> _containers = [];

    public event EventHandler? OptionsUpdated;

    // Actions have no value that could change.
    public event PropertyChangedEventHandler? OptionsValueUpdated { add { } remove { } }

    /// <summary>
    /// Built afresh on each read, so changing the returned list does not alter the service.
    /// </summary>
    public List<OptionDefinition> Options => [.. _containers.SelectMany(ActionsOf)];

    public void Scan(object container) => AddContainer(container);

    public void AddContainer(object container)
    {
        if (_containers.Contains(container))
            return;

        _containers.Add(container);
        OptionsUpdated?.Invoke(this, EventArgs.Empty);
    }

    public void RemoveContainer(object container)
    {
        if (_containers.Remove(container))
            OptionsUpdated?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// The filter also drops property accessors, since getters return a value and setters take one;
    /// an open generic method could not be bound to an Action.
    /// </summary>
    private static IEnumerable<OptionDefinition> ActionsOf(object container) =>
        from method in container.GetType().GetMethods(OwnMethods)
        where method.ReturnType == typeof(void) && method.GetParameters().Length == 0 && !method.IsGenericMethod
        select new OptionDefinition(method.Name, container.GetType().Name, 0, method.CreateDelegate<Action>(container));
}
