using Oakline.Utils;

namespace Oakline.Interaction.UI;

/// <summary>Switches an object or a component on only for long screens, or only for the others.</summary>
public sealed class WidescreenEnabler : ScreenAdapter
{
    public float minimumAspectRatio { get; init; } = 1.95f;
    public bool enableOnWidescreen { get; init; }
    public Component? behaviourTarget { get; init; }
    public SceneObject? objectTarget { get; init; }

    protected override void Adapt()
    {
        var isWide = Screensize.AspectRatio >= minimumAspectRatio;
        objectTarget?.SetActive(isWide == enableOnWidescreen);
        behaviourTarget?.Enabled = isWide == enableOnWidescreen;
    }
}
