/// <summary>A short sound with a source of its own.</summary>
public abstract class SoundEffectClip : AudioEngineClip
{
    public required SoundSource source { get; init; }

    public override void Play() => source.Play();

    public override void Mute() => source.Volume = 0;

    public override void Unmute() => source.Volume = 1;
}
