namespace Solitaire.Engine;

/// <summary>Something that the camera draws, from far to near.</summary>
public abstract class WorldView : Component
{
    private static List<WorldView> All => field ??= [];

    /// <summary>An insertion sort: it is stable, and next to free on last frame's order.</summary>
    internal static List<WorldView> BackToFront()
    {
        var views = All;
        for (var i = 1; i < views.Count; i++)
        {
            for (var j = i; j > 0 && views[j - 1].Owner.Position.Z < views[j].Owner.Position.Z; j--)
                (views[j - 1], views[j]) = (views[j], views[j - 1]);
        }

        return views;
    }

    internal abstract void Draw(List<DrawCommand> commands, Matrix3x2 worldToScreen);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
