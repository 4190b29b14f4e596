/// <summary>The launch scene's objects that give the game its themes, its sounds and its touch.</summary>
public static class PresentationServices
{
    /// <summary>
    /// How many recordings each card sound has; every number from 1 up to this needs its own file.
    /// </summary>
    private const int TakesOfACardSound = 4;

    /// <summary>These come after the <see cref="RecordServices"/>, whose records they read.</summary>
    public static void Build(SceneObject root)
    {
        root.AddChild("Themes").Add(new LayoutManager
        {
            playerProfile = SharedRecords.PlayerProfile,
            collection = LayoutCollection.Shipped,
            unlockables = SharedRecords.Unlockables,
        });

        var touch = root.AddChild("Touch");
        touch.Add(new MyInput { simulateTouch = true });
        touch.Add(new TouchInputManager());

        BuildAudio(root.AddChild("Audio"));
    }

    private static void BuildAudio(SceneObject audio)
    {
        // Both music tracks are given this one looping source, while each card sound and chime
        // gets a source of its own, so that an effect does not take over the music's.
        var musicSource = audio.Add(new SoundSource { Loop = true });
        // The clips in the list are built while the initializer runs, so each clip component and
        // its source join the audio object before the manager does.
        audio.Add(new AudioManager
        {
            applicationSettings = SharedRecords.ApplicationSettings,
            audioClips =
            [
                Music("main_music"), Music("daily_music"),
                CardSound("pick_card"), CardSound("put_card"), CardSound("move_many_cards"), CardSound("flip_card"),
                Chime("button_click"), Chime("next_level_unlocked"), Chime("choose_puzzle_piece"),
                Chime("puzzle_unlocked"),
            ],
        });

        BackgroundMusic Music(string name) => audio.Add(new BackgroundMusic
        {
            ClipName = name,
            backgroundSource = musicSource,
            clip = Sound.Load($"sounds/{name}"),
            fadeTimeOut = 0.4f,
            fadeTimeIn = 1.2f,
        });

        // The range starts at 1, so flip_card loads sounds/flip_card_1 to sounds/flip_card_4. The
        // four takes share one source.
        MultiClip CardSound(string name) => audio.Add(new MultiClip
        {
            ClipName = name,
            source = audio.Add(new SoundSource()),
            clips = [.. Enumerable.Range(1, TakesOfACardSound).Select(take => Sound.Load($"sounds/{name}_{take}"))],
        });

        SingleClip Chime(string name) => audio.Add(new SingleClip
        {
            ClipName = name,
            source = audio.Add(new SoundSource()),
            clip = Sound.Load($"sounds/{name}"),
        });
    }
}
