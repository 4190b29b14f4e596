namespace Solitaire.Engine;

/// <summary>What a child asks of its layout group. Without one it gets its content's size, or its own.</summary>
public sealed class LayoutItem : Component
{
    public float? Width { get; set; }
    public float? Height { get; set; }

    /// <summary>Above 0, the child's size along the group is this share of the room that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>Whether a row makes the child as tall as itself, whatever the child's content asks.</summary>
    public bool FillsHeight { get; set; }

    /// <summary>Whether the group leaves the child alone, as for a backdrop or a badge.</summary>
    public bool IsIgnored { get; set; }
}
