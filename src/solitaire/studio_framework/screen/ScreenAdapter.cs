namespace Oakline.Utils;

/// <summary>Suits something to the screen when it is enabled, and again when the window is resized.</summary>
public abstract class ScreenAdapter : Component
{
    protected abstract void Adapt();

    protected override void OnEnable()
    {
        Display.Resized += Adapt;
        Adapt();
    }

    protected override void OnDisable() => Display.Resized -= Adapt;
}
