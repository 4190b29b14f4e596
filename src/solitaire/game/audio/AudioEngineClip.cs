/// <summary>A sound or a piece of music that the <see cref="AudioManager"/> plays by its name.</summary>
public abstract class AudioEngineClip : Component
{
    public required string ClipName { get; init; }

    public abstract void Play();

    public abstract void Mute();

    public abstract void Unmute();
}
