namespace Solitaire.Engine;

/// <summary>Keeps drawing and pointing below its object inside the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
