/// <summary>Sets what the game asks of the device. The engine knows only one pointer, which is as it should be.</summary>
public sealed class StartupMonoSettingsSetter : Component
{
    private const int TARGET_FRAME_RATE = 300;

    protected override void OnCreate() => App.FrameRateLimit = TARGET_FRAME_RATE;
}
