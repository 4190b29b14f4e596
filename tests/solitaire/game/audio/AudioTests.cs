/*
 * Checks the music through the voices that the host reports. Heard keeps those that are playing at
 * a volume above zero, so a silent voice counts as absent. The tests start tracks by name, move
 * time on with Run or Step and compare what can be heard.
 */
using Solitaire.Game.Tests.Persistence;

namespace Solitaire.Game.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly TestApp _app = RecordsApp.LaunchWith(PresentationServices.Build);

    private IEnumerable<(string, float)> Heard => _app.Host.Sounds
        .Where(voice => voice is { IsPlaying: true, Volume: > 0 }).Select(voice => (voice.Sound.Name, voice.Volume));

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(1.2)] // The old track is still fading in.
    public void A_new_track_takes_the_place_of_the_old_one_by_a_fade(double secondsPlayed)
    {
        AudioManager.Play("main_music");
        _app.Run(secondsPlayed);
        AudioManager.Play("daily_music");
        _app.Run(0.2);
        // The fades follow each other: 0.2 seconds after the request the old track is quieter but
        // still the only one heard.
        Assert.True(Heard.Single() is ("sounds/main_music", > 0 and < 1));

        _app.Run(2);
        Assert.Equal([("sounds/daily_music", 1f)], Heard);
    }

    [Fact]
    public void A_mute_lasts_over_a_relaunch_and_unmuting_plays_the_track_chosen_meanwhile()
    {
        SharedRecords.ApplicationSettings.SetMuted(true);
        _app.RelaunchAndLoad();
        AudioManager.Play("main_music");
        AudioManager.Play("flip_card");
        Assert.Empty(Heard);

        SharedRecords.ApplicationSettings.SetMuted(false);
        // No time passes after unmuting, so the track must be back at full volume without a fade.
        Assert.Contains(("sounds/main_music", 1f), Heard);
    }

    [Fact]
    public void Muting_during_a_change_of_track_does_not_bring_the_old_track_back()
    {
        AudioManager.Play("main_music");
        _app.Run(2);
        AudioManager.Play("daily_music");
        // One frame lets the change of track begin, so that the mute falls into the middle of it.
        _app.Step();

        SharedRecords.ApplicationSettings.SetMuted(true);
        SharedRecords.ApplicationSettings.SetMuted(false);

        Assert.Equal([("sounds/daily_music", 1f)], Heard);
    }
}
