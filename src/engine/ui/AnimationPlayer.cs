namespace Solitaire.Engine;

/// <summary>Plays one of its named animations at a time, whenever it is told to.</summary>
public sealed class AnimationPlayer : Component
{
    private Animation? _playing;
    private float _elapsed;

    public required IReadOnlyDictionary<string, Animation> Animations { get; init; }

    /// <summary>Starts an animation from its beginning, in place of any other.</summary>
    public void Play(string trigger)
    {
        (_playing, _elapsed) = (Animations[trigger], 0);
        _playing.Pose(0);
    }

    protected override void OnDisable() => _playing = null;

    protected internal override void OnFrame()
    {
        if (_playing is not { } animation)
            return;

        _elapsed += Clock.Delta;
        if (_elapsed >= animation.Seconds)
            _playing = null;
        animation.Pose(_playing is null ? 1 : _elapsed / animation.Seconds);
    }

    /// <summary>A motion, as the pose to take at each fraction of its length.</summary>
    public sealed record Animation(float Seconds, Action<float> Pose);
}
