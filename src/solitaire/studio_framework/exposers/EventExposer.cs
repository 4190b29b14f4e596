/*
 * Finds the event by reflection on creation, subscribes FireEvent to it, and unsubscribes on
 * destruction. If no event has the name, nothing is attached and OnDestroy does nothing.
 */
using System.Reflection;

namespace Oakline.Utils;

/// <summary>Passes on an event without arguments, which it finds by name on another object.</summary>
public sealed class EventExposer : Component
{
    private const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private EventInfo? targetEvent;
    private Delegate? targetHandler;

    public required object targetSource { get; init; }
    public required string eventName { get; init; }

    public SceneEvent OnEventFired { get; } = new();

    public void FireEvent() => OnEventFired.Invoke();

    protected override void OnCreate()
    {
        if (FindEvent(targetSource.GetType()) is not { } found)
            return;

        // Binding throws if the event's delegate type does not fit a method without parameters.
        // The delegate is kept so that OnDestroy can remove it.
        targetHandler = Delegate.CreateDelegate(found.EventHandlerType!, this, nameof(FireEvent));
        targetEvent = found;
        targetEvent.AddMethod!.Invoke(targetSource, [targetHandler]);
    }

    protected override void OnDestroy() => targetEvent?.RemoveMethod!.Invoke(targetSource, [targetHandler]);

    /// <summary>
    /// Climbs the base types because reflection on a derived type leaves out their private events.
    /// </summary>
    private EventInfo? FindEvent(Type? type) =>
        type is null ? null : type.GetEvent(eventName, AnyMember) ?? FindEvent(type.BaseType);
}
