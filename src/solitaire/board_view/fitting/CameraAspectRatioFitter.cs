/// <summary>Keeps a fixed width of the world across the screen.</summary>
public sealed class CameraAspectRatioFitter : Component
{
    public float sceneWidth { get; set; } = 10;

    public void Fit() => Owner.Get<Camera>()!.HalfHeight = sceneWidth / Display.Width * 0.5f * Display.Height;

    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();
}
