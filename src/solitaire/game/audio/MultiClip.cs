/// <summary>A sound that picks one of its takes each time, so that it does not wear on the ear.</summary>
public sealed class MultiClip : SoundEffectClip
{
    public required IReadOnlyList<Sound> clips { get; init; }

    public override void Play()
    {
        source.Clip = clips[Chance.Range(0, clips.Count)];
        base.Play();
    }
}
