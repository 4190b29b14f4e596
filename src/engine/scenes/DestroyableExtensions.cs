using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Engine;

/// <summary>Tells a live reference from a missing or destroyed one.</summary>
public static class DestroyableExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };
}
