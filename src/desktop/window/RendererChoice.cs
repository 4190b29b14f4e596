namespace Solitaire.Desktop;

/// <summary>Chooses OpenGL on a real graphics card, and elsewhere software, which starts sooner.</summary>
internal static class RendererChoice
{
    /// <summary>"gl" or "software" overrules the choice, for a driver that misbehaves.</summary>
    private static string? Wish => Environment.GetEnvironmentVariable("SOLITAIRE_RENDERER");

    public static bool ShouldTryGl => Wish switch
    {
        "gl" => true,
        "software" => false,
        _ => !OperatingSystem.IsLinux() || LinuxHasGraphicsDevice,
    };

    // Loading a driver only to learn that it is an emulation costs a fifth of a second and 100 MB.
    private static bool LinuxHasGraphicsDevice =>
        Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    public static bool Accepts(GlPainter painter)
    {
        string[] emulations = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic", "Basic Render"];
        return Wish == "gl" || !emulations.Any(painter.Driver.Name.Contains);
    }
}
