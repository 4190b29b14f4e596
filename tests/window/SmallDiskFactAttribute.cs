namespace Solitaire.Window.Tests;

/// <summary>A window test that also needs a <see cref="SmallDisk"/>, which many containers forbid.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = VirtualDesktop.Obstacle ?? SmallDisk.Obstacle;
}
