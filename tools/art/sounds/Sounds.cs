namespace Solitaire.Art;

/// <summary>Synthesises every sound of the game.</summary>
internal static class Sounds
{
    private const int Variants = 4;
    private const double MusicLevel = -31;

    public static void Write()
    {
        Directory.CreateDirectory(Repository.Content("sounds/previous"));

        for (var variant = 1; variant <= Variants; variant++)
        {
            Effect($"pick_card_{variant}", CardSounds.Pick(new Paper(variant)));
            Effect($"put_card_{variant}", CardSounds.Put(new Paper(10 + variant)));
            Effect($"move_many_cards_{variant}", CardSounds.Move(new Paper(20 + variant)));
            Effect($"flip_card_{variant}", CardSounds.Flip(new Paper(30 + variant)));
        }

        Effect("button_click", InterfaceSounds.Click("A5"));
        Effect("next_level_unlocked", InterfaceSounds.LevelUnlocked());
        Effect("choose_puzzle_piece", InterfaceSounds.PuzzlePiece());
        Effect("puzzle_unlocked", InterfaceSounds.PuzzleUnlocked());

        Effect("previous/backward_card", CardSounds.Put(new Paper(41)));
        Effect("previous/cards_out", CardSounds.Deal(new Paper(42)));
        Effect("previous/open_new_card", CardSounds.Flip(new Paper(43)));
        Effect("previous/set_to_finish", CardSounds.ReachFoundation(new Paper(44)));
        Effect("previous/click", InterfaceSounds.Click("F5"));

        SoundFiles.WriteOgg("main_music", MainMusic.Perform().AtLevel(MusicLevel));
        SoundFiles.WriteOgg("daily_music", DailyMusic.Perform().AtLevel(MusicLevel));
    }

    private static void Effect(string name, Track track) => SoundFiles.WriteWav(name, track.FadeEnds());
}
