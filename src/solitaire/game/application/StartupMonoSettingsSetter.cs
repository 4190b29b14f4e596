/// <summary>Sets the highest frame rate. Multi-touch needs no switching off: the engine has one pointer.</summary>
public sealed class StartupMonoSettingsSetter : Component
{
    private const int TARGET_FRAME_RATE = 300;

    protected override void OnCreate() => App.FrameRateLimit = TARGET_FRAME_RATE;
}
