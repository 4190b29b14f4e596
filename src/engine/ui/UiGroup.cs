namespace Solitaire.Engine;

/// <summary>Fades an object with all below it, and apart from that can let the pointer through them.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>While false, the widgets below still block the pointer but do not react to it.</summary>
    public bool Interactable { get; set; } = true;
}
