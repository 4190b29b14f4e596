namespace Quay.Utils.Runtime.SafeArea;

/// <summary>Watches the part of the screen that nothing covers, through turns and resizes.</summary>
public sealed class SafeAreaManager : QSingleton<SafeAreaManager>
{
    private Rect cachedSafeArea;

    // A turn of the screen is a change of its size too.
    private Vector2 lastScreenSize;

    public static event Action? OnSafeAreaChange;

    public Rect SafeArea
    {
        get
        {
            if (cachedSafeArea == default)
                CalculateSafeArea();
            return cachedSafeArea;
        }
    }

    public void CalculateSafeArea()
    {
        (cachedSafeArea, lastScreenSize) = (Display.SafeArea, Display.Size);
        Log.GuardEach(OnSafeAreaChange);
        foreach (var canvas in Scenes.FindAll<Canvas>())
            Layout.Rebuild(canvas.Owner);
    }

    protected override void OnCreate() => CalculateSafeArea();

    protected override void OnFrame()
    {
        if (Display.Size != lastScreenSize)
            CalculateSafeArea();
    }
}
