namespace Solitaire.Engine;

/// <summary>Looks along z at the world, with its owner's position in the middle of the play area.</summary>
public sealed class Camera : Layer
{
    public Camera() => Order = int.MinValue;

    /// <summary>The enabled camera, if there is one.</summary>
    public static Camera? Main => All.FirstOrDefault() as Camera;

    /// <summary>Half the play area's height in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Aspect => (float)Display.Width / Display.Height;

    internal Matrix3x2 ToScreen => Matrix3x2.CreateTranslation(-Owner.Position.XY)
        * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Display.Size / 2);

    private float PixelsPerUnit => Display.Height / (2 * HalfHeight);

    public Vector2 ScreenToWorld(Vector2 point) => (point - Display.Size / 2) / PixelsPerUnit + Owner.Position.XY;

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY, ToScreen);

    protected internal override void Draw(List<DrawCommand> commands)
    {
        var toScreen = ToScreen;
        foreach (var view in WorldView.BackToFront())
            view.Draw(commands, toScreen);
    }

    protected internal override SceneObject? HitTest(Vector2 screenPoint) =>
        BoxCollider.NearestAt(ScreenToWorld(screenPoint))?.Owner;
}
