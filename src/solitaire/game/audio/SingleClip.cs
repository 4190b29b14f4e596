/// <summary>A sound that is the same every time.</summary>
public sealed class SingleClip : SoundEffectClip
{
    public required Sound clip { get; init; }

    protected override void OnCreate() => source.Clip = clip;
}
