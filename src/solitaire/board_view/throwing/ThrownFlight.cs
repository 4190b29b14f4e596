/// <summary>The flight of a thrown card: it leaves at the speed of the throw and then homes in on its target.</summary>
public static class ThrownFlight
{
    /// <param name="stepWait">What to wait for between steps; the next frame when null.</param>
    public static IEnumerator Run(
        SceneObject card, Vector3 target, Vector3 startSpeed, float flyingTime, float forcesLerpSpeed,
        Wait? stepWait = null)
    {
        var start = Clock.Time;
        for (var elapsed = 0f; elapsed < flyingTime; elapsed = Clock.Time - start)
        {
            var timeLeft = flyingTime - elapsed;
            var homingSpeed = (target - card.Position) / timeLeft;
            var momentum = Maths.Clamp01(1 - MathF.Pow(elapsed / flyingTime, 1 / forcesLerpSpeed));
            card.Position += Vector3.Lerp(homingSpeed, startSpeed, momentum) * Math.Min(Clock.Delta, timeLeft);
            yield return stepWait;
        }

        card.Position = target;
    }
}
