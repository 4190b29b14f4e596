using Solitaire.Platform;

namespace Oakline.Interaction;

/// <summary>Lets a scene wire one short vibration.</summary>
public sealed class Vibrator : Component
{
    public void Vibrate() => Handset.Vibrate();
}
