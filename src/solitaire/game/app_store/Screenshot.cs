/// <summary>A tool for store pictures: saves the screen at every press of the pointer.</summary>
public sealed class Screenshot : Component
{
    public required string fileName { get; init; }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown)
            return;

        ScreenCapture.Save(fileName);
        Log.Info("Saved screenshot on " + App.DataFolder);
    }
}
