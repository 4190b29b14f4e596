/// <summary>The object that the <see cref="CardThrower"/> throws.</summary>
public sealed class ThrowingCard : Component
{
    private Routine? _flight;

    public required float flyingTime { get; init; }
    /// <summary>
    /// Larger values turn the card to its target sooner: halfway through the flight, 1 leaves the
    /// throw a weight of 0.5, and 2 about 0.29.
    /// </summary>
    public required float forcesLerpSpeed { get; init; }

    public void StartToFly(Vector3 startSpeed, Vector3 target)
    {
        // Two flights at once would both push the same object.
        _flight?.Stop();
        _flight = StartRoutine(
            ThrownFlight.Run(Owner, target, startSpeed, flyingTime, forcesLerpSpeed, Wait.EndOfFrame));
    }
}
