/*
 * Builds the effects in memory, scales them by one shared factor and writes them as WAV, then
 * renders two pieces of music to Ogg. The effects wait in a list because the factor depends on the
 * loudest of them. A name is also a path below the sounds folder, so "previous/" leads into the
 * subfolder made at the start.
 */
namespace Solitaire.Art;

/// <summary>Synthesises every sound of the game.</summary>
internal static class Sounds
{
    private const int Variants = 4;

    // The effects keep their levels against each other, and are lifted together until the loudest peaks here, a
    // decibel under full scale. The music sits under them, at this average level.
    private const double EffectsPeak = -1;
    private const double MusicLevel = -26;

    public static void Write()
    {
        Directory.CreateDirectory(Repository.Content("sounds/previous"));

        List<(string Name, Track Track)> effects = [];
        for (var variant = 1; variant <= Variants; variant++)
        {
            // The seeds 1 to 4, 11 to 14, 21 to 24, 31 to 34 and, below, 41 to 44 do not overlap,
            // so each card sound gets its own random sequence.
            effects.Add(($"pick_card_{variant}", CardSounds.Pick(new Paper(variant))));
            effects.Add(($"put_card_{variant}", CardSounds.Put(new Paper(10 + variant))));
            effects.Add(($"move_many_cards_{variant}", CardSounds.Move(new Paper(20 + variant))));
            effects.Add(($"flip_card_{variant}", CardSounds.Flip(new Paper(30 + variant))));
        }

        effects.Add(("button_click", InterfaceSounds.Click("A5")));
        effects.Add(("next_level_unlocked", InterfaceSounds.LevelUnlocked()));
        effects.Add(("choose_puzzle_piece", InterfaceSounds.PuzzlePiece()));
        effects.Add(("puzzle_unlocked", InterfaceSounds.PuzzleUnlocked()));

        effects.Add(("previous/backward_card", CardSounds.Put(new Paper(41))));
        effects.Add(("previous/cards_out", CardSounds.Deal(new Paper(42))));
        effects.Add(("previous/open_new_card", CardSounds.Flip(new Paper(43))));
        effects.Add(("previous/set_to_finish", CardSounds.ReachFoundation(new Paper(44))));
        effects.Add(("previous/click", InterfaceSounds.Click("F5")));

        effects.ForEach(effect => effect.Track.FadeEnds());
        // Peaks are measured after the fades, which can lower them. A loudest peak of 0.5 gives
        // 0.891 / 0.5, a lift of about 1.78 for every effect.
        var lift = Math.Pow(10, EffectsPeak / 20) / effects.Max(effect => effect.Track.Peak);
        foreach (var (name, track) in effects)
            SoundFiles.WriteWav(name, track.Scale(lift));

        SoundFiles.WriteOgg("main_music", MainMusic.Perform().AtAverageLevel(MusicLevel));
        SoundFiles.WriteOgg("daily_music", DailyMusic.Perform().AtAverageLevel(MusicLevel));
    }
}
