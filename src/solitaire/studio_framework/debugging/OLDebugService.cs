/*
 * Sorts containers by type: an IMethodProvider becomes an option in this service's own dictionary,
 * and anything else goes to the fallback service. Options joins the two, and OptionsUpdated is
 * raised when a named action is really added or removed.
 */
using System.ComponentModel;
using Solitaire.Platform.DebugConsole;

namespace Oakline.Debugging;

/// <summary>Adds named actions to the console's options, and leaves all else to the console's service.</summary>
public sealed class OLDebugService : IOptionsService
{
    public const string CATEGORY = "Actions";

    private readonly OptionsService fallbackService = new();
    private readonly OrderedDictionary<string, OptionDefinition> methodProviders = [];

    public event EventHandler? OptionsUpdated;

    /// <summary>
    /// The empty accessors satisfy the interface but keep no subscribers, so nobody is told of
    /// value changes.
    /// </summary>
    public event PropertyChangedEventHandler? OptionsValueUpdated { add { } remove { } }

    /// <summary>An action and the name to show it under.</summary>
    public interface IMethodProvider
    {
        Action Method { get; }
        string Name { get; }
    }

    /// <summary>
    /// Built anew at each read, with the named actions first, in the order they were added.
    /// </summary>
    public List<OptionDefinition> Options => [.. methodProviders.Values, .. fallbackService.Options];

    public void Scan(object container) => fallbackService.Scan(container);

    public void AddContainer(object container)
    {
        if (container is not IMethodProvider provider)
            fallbackService.AddContainer(container);
        else if (methodProviders.TryAdd(IdOf(provider), new(provider.Name, CATEGORY, SortPriority: 0, provider.Method)))
            OptionsUpdated?.Invoke(this, EventArgs.Empty);
    }

    public void RemoveContainer(object container)
    {
        if (container is not IMethodProvider provider)
            fallbackService.RemoveContainer(container);
        else if (methodProviders.Remove(IdOf(provider)))
            OptionsUpdated?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Joins the method's signature and the shown name, such as "Void Reset()" and "Restart". The
    /// target object plays no part, so adding the same pair again changes nothing.
    /// </summary>
    private static string IdOf(IMethodProvider provider) => provider.Method.Method + provider.Name;
}
