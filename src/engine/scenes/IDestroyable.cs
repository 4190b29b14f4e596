namespace Solitaire.Engine;

/// <summary>An object or component, which references may outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
