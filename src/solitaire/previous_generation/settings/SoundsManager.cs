namespace Ziduridi;

/// <summary>Plays the card and click sounds, as loud as the sound setting allows.</summary>
public sealed class SoundsManager : Component
{
    private readonly Dictionary<Sound, int> lastPlayedInFrame = [];

    public static SoundsManager Instance => field = SceneInstance.AliveOrFound(field);

    public required Sound backwardCard { get; init; }
    public required Sound cardsOut { get; init; }
    public required Sound click { get; init; }
    public required Sound openNewCard { get; init; }
    public required Sound setToFinish { get; init; }
    public required SoundSource source { get; init; }

    public void SetSoundEnabled(bool isEnabled) => source.Volume = isEnabled ? 1 : 0;

    public void PlayClick() => Play(click);

    public void PlaySetCardToFinish() => Play(setToFinish);

    public void PlayOpenNewCard() => Play(openNewCard);

    public void PlayCardsOut() => Play(cardsOut);

    public void PlayBackwardCard() => Play(backwardCard);

    protected override void OnStart() => SetSoundEnabled(Settings.Sound);

    // A restored board turns dozens of cards in one frame, and their sounds would add up to a bang.
    private void Play(Sound clip)
    {
        if (lastPlayedInFrame.GetValueOrDefault(clip, -1) != Clock.Frame)
            source.PlayOneShot(clip);
        lastPlayedInFrame[clip] = Clock.Frame;
    }
}
