namespace Ziduridi;

/// <summary>A marker without behaviour.</summary>
public sealed class GravityController : Component;
