/*
 * Counts a random wait down by the time of each frame, plays "Active" when it runs out and draws
 * the next wait. The AnimationPlayer must sit on the same object.
 */
namespace Ziduridi;

/// <summary>Plays the snowfall of its object's animation player every few seconds.</summary>
public sealed class SnowController : Component
{
    public const float MIN_REPEAT_TIME = 3;
    public const float MAX_REPEAT_TIME = 5;

    private float timeToRepeat;

    protected override void OnStart() => timeToRepeat = Chance.Range(MIN_REPEAT_TIME, MAX_REPEAT_TIME);

    protected override void OnFrame()
    {
        timeToRepeat -= Clock.Delta;
        if (timeToRepeat > 0)
            return;

        timeToRepeat = Chance.Range(MIN_REPEAT_TIME, MAX_REPEAT_TIME);
        Owner.Get<AnimationPlayer>()!.Play("Active");
    }
}
