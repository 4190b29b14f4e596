/// <summary>A track that takes over the source which all tracks share, fading the last one out and itself in.</summary>
public sealed class BackgroundMusic : AudioEngineClip
{
    private Routine? _coroutine;
    private bool _muted;

    public required SoundSource backgroundSource { get; init; }
    public required Sound clip { get; init; }
    public required float fadeTimeIn { get; init; }
    public required float fadeTimeOut { get; init; }

    public override void Play()
    {
        // The fades run on the source, so that this also ends another track's: two would hold the volume at 0.
        backgroundSource.StopAllRoutines();
        if (_muted)
            backgroundSource.Clip = clip;
        else
            _coroutine = backgroundSource.StartRoutine(Fade());
    }

    public override void Mute()
    {
        // A fade that is cut short may not have changed the track yet.
        if (_coroutine is { IsDone: false })
            backgroundSource.Clip = clip;

        _coroutine?.Stop();
        backgroundSource.Volume = 0;
        _muted = true;
    }

    public override void Unmute()
    {
        backgroundSource.Volume = 1;
        backgroundSource.Play();
        _muted = false;
    }

    private IEnumerator Fade()
    {
        while (backgroundSource.Volume > 0)
        {
            backgroundSource.Volume -= Clock.Delta / fadeTimeOut;
            yield return null;
        }

        backgroundSource.Clip = clip;
        backgroundSource.Play();
        while (backgroundSource.Volume < 1)
        {
            backgroundSource.Volume += Clock.Delta / fadeTimeIn;
            yield return null;
        }
    }
}
