namespace Solitaire.Engine;

/// <summary>Something that shows in the rectangle of a <see cref="UiObject"/>.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press on the rectangle lands here, however transparent it is.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Adds this graphic's commands, under the alpha of the groups and the masks above it.</summary>
    protected internal abstract void Draw(List<DrawCommand> commands, float alpha, Clip? clip);
}
