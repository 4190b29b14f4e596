/*
 * Checks how sounds are decoded, mixed and played, by mixing into arrays instead of a device. A
 * test typically plays a Sound on a mixer, pulls frames through Listen, which keeps one channel,
 * and measures them: zero crossings for pitch, peaks for level, the largest step between
 * neighbours for clicks. The test of SoundSource takes the mixer and the voices of a launched app
 * instead of the field. Others hold the mixer against what NVorbis reads from the same file, count
 * the calls to a decoder, or measure the levels of the sounds in the content folder.
 */
using NVorbis;

namespace Solitaire.Engine.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// Counts frames; a buffer for all channels needs this many times AudioMixer.Channels.
    /// </summary>
    private const int Second = AudioMixer.SampleRate;

    private readonly AudioMixer _mixer = new();

    [Theory]
    [InlineData("tone_24bit.wav")]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public void Every_format_and_rate_plays_at_its_pitch_and_level_and_then_ends(string file)
    {
        var voice = _mixer.Play(Sound.FromBytes(Fixture(file))!);

        var heard = Listen(_mixer, Second / 2);

        var tenth = heard[(Second / 10)..(Second / 5)];
        // Each rise through zero is one period, so 43 to 45 of them in a tenth of a second make a
        // tone of about 440 Hz. A file played at the wrong rate would miss this range.
        Assert.InRange(tenth.Zip(tenth[1..]).Count(pair => pair is ( < 0, >= 0)), 43, 45);
        Assert.InRange(tenth.Max(), 0.45, 0.55);
        Assert.False(voice.IsPlaying);
    }

    [Theory]
    [InlineData("tone_24bit.wav")]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public void A_file_cut_short_is_refused_or_plays_what_it_has(string file)
    {
        var bytes = Fixture(file);
        Assert.Null(Sound.FromBytes(bytes[..20]));

        // Looped, because the whole tone lasts less than half a second: within the second listened
        // to, playback meets the cut end and starts over.
        if (Sound.FromBytes(bytes[..^200]) is { } sound)
            _mixer.Play(sound, loop: true);

        Assert.All(Listen(_mixer, Second), sample => Assert.InRange(sample, -1, 1));
    }

    [Fact]
    public void Dozens_of_sounds_keep_to_the_limit_spare_the_music_and_never_clip()
    {
        var music = _mixer.Play(Tone(), loop: true);
        // Each call of Tone makes a new Sound. Sharing one would not fill the mixer, since a sound
        // started many times at once is heard once.
        var effects = Enumerable.Range(0, 50).Select(_ => _mixer.Play(Tone())).ToList();

        Assert.True(music.IsPlaying);
        // The looping music keeps one place of the limit, and the newest effects hold the rest.
        Assert.Equal(effects.TakeLast(AudioMixer.VoiceLimit - 1), effects.Where(voice => voice.IsPlaying));
        // Many tones that peak near 0.5 add up to far more than 1, so the mixer has to hold the
        // sum down while keeping it loud.
        Assert.InRange(Listen(_mixer, Second / 4).Max(Math.Abs), 0.9, 1);
    }

    [Fact]
    public void One_sound_started_many_times_at_once_is_heard_once()
    {
        var tone = Tone();
        for (var i = 0; i < 10; i++)
            _mixer.Play(tone);

        // This is the level of a single tone; ten copies added up would be far louder.
        Assert.InRange(Listen(_mixer, Second / 4).Max(), 0.45, 0.55);
    }

    [Fact]
    public void A_source_restarts_its_clip_overlaps_one_shots_and_mutes_them_all_without_a_click()
    {
        using var app = TestApp.LaunchEmpty();
        var source = app.Root.Add(new SoundSource { Clip = Tone(), Loop = true, Volume = 3 });
        source.Play();
        source.PlayOneShot(Tone());
        source.Play();
        Assert.Equal(1, source.Volume);
        // The second Play silences the voice of the first and leaves the one-shot alone, so of
        // three voices only the oldest has stopped.
        Assert.Equal([false, true, true], app.Host.Sounds.Select(voice => voice.IsPlaying));

        var before = Listen(app.Host.Mixer!, 1027);
        source.Volume = -1;
        var after = Listen(app.Host.Mixer!, 1000);
        // The stretches are joined so that the step across the change of volume is measured too.
        // The sound has to fade rather than drop, and be silent within 500 frames.
        Assert.InRange(LargestStep([.. before, .. after]), 0, 0.1);
        Assert.Equal(0, after[500..].Max(Math.Abs));

        source.Owner.SetActive(false);
        Assert.DoesNotContain(app.Host.Sounds, voice => voice.IsPlaying);
    }

    [Theory]
    [InlineData("main_music")]
    [InlineData("daily_music")]
    public void The_music_is_long_and_loops_without_a_seam(string name)
    {
        using var app = TestApp.LaunchEmpty();
        var music = Sound.Load($"sounds/{name}");
        using var file = new VorbisReader(Assets.Find(music.Name, ".ogg"));
        // Used below as a count of mixer frames, which holds only while the music is stored at the
        // mixer's own rate.
        var length = (int)file.TotalSamples;
        _mixer.Play(music, loop: true);

        var heard = Listen(_mixer, length + Second);

        Assert.True(length > 60 * Second);
        // The second after the end must equal the first second sample for sample, so the loop may
        // neither add a gap nor drop a frame.
        Assert.Equal(heard[..Second], heard[length..]);

        // A click is a step that stands out from the level of the music.
        Assert.InRange(LargestStep(heard[(length - 50)..(length + 50)]), 0, RootMeanSquare(heard) / 7);
    }

    [Fact]
    public void The_music_is_heard_sample_for_sample_as_its_file_holds_it_however_the_device_asks_for_it()
    {
        var bytes = File.ReadAllBytes(Repository.PathTo("content/sounds/main_music.ogg"));
        using var file = new VorbisReader(new MemoryStream(bytes));
        var expected = new float[5 * Second * AudioMixer.Channels];
        Assert.Equal(expected.Length, file.ReadSamples(expected, 0, expected.Length));

        foreach (var request in new[] { 512, 1024, 777 })
        {
            // A new mixer for each size of request starts the music from its beginning.
            var mixer = new AudioMixer();
            mixer.Play(Sound.FromBytes(bytes)!, loop: true);
            var heard = new float[expected.Length];
            // Steps by whole frames, and the last request is cut to what is left of the buffer.
            for (var at = 0; at < heard.Length; at += request * AudioMixer.Channels)
                mixer.Mix(heard.AsSpan(at, Math.Min(request * AudioMixer.Channels, heard.Length - at)));

            Assert.True(expected.AsSpan().SequenceEqual(heard), $"Mixed {request} frames at a time, the music differs.");
        }
    }

    [Theory]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public void A_compressed_sound_is_decoded_in_runs_that_last_many_of_the_devices_requests(string file)
    {
        var decoder = new CountingDecoder(Sound.FromBytes(Fixture(file))!.OpenDecoder());
        using var reader = new SoundReader(decoder, loops: false);

        for (var frame = 0; frame < 8 * 1024; frame++)
            Assert.True(reader.TryRead(out _));

        // Waking to decode a little at every request costs several times what the same decoding costs at one go.
        Assert.InRange(decoder.Reads, 1, 2);
    }

    [Fact]
    public void The_loudest_effect_peaks_just_under_full_scale_and_the_music_plays_beneath_every_effect()
    {
        var folder = Repository.PathTo("content/sounds");
        var effects = Directory.GetFiles(folder, "*.wav", SearchOption.AllDirectories).Select(Decode).ToList();
        var music = Directory.GetFiles(folder, "*.ogg").Select(Decode).ToList();

        // In plain samples this is a peak between about 0.84 and 0.94.
        Assert.InRange(Decibels(effects.Max(samples => samples.Max(Math.Abs))), -1.5, -0.5);
        var musicLevels = music.Select(samples => Decibels(RootMeanSquare(samples))).ToList();
        Assert.All(musicLevels, level => Assert.InRange(level, -27, -25));

        // Even the quietest effect is louder, at its loudest twentieth of a second, than the music on average.
        var quietestEffect = effects.Min(samples => RootMeanSquare(samples, Second / 20 * AudioMixer.Channels));
        Assert.True(Decibels(quietestEffect) > musicLevels.Max() + 2, $"The music is at {musicLevels.Max():F1} dB.");

        static float[] Decode(string path)
        {
            var mixer = new AudioMixer();
            mixer.Play(Sound.FromBytes(File.ReadAllBytes(path))!);
            // An effect that ends sooner leaves silence behind, which changes neither its peak nor
            // its loudest window. The music is averaged over the whole buffer, so a piece shorter
            // than a minute would measure too quiet.
            var samples = new float[(path.EndsWith(".ogg") ? 60 : 3) * Second * AudioMixer.Channels];
            mixer.Mix(samples);
            return samples;
        }

        static double Decibels(double level) => 20 * Math.Log10(level);
    }

    /// <summary>
    /// Passes calls through unchanged and counts the reads, which shows how often a SoundReader
    /// wakes its decoder.
    /// </summary>
    private sealed class CountingDecoder(ISoundDecoder decoder) : ISoundDecoder
    {
        public int Reads { get; private set; }

        public int SampleRate => decoder.SampleRate;

        public int Channels => decoder.Channels;

        public int FramesPerRead => decoder.FramesPerRead;

        public int Read(float[] samples, int count)
        {
            Reads++;
            return decoder.Read(samples, count);
        }

        public void Rewind() => decoder.Rewind();

        public void Dispose() => decoder.Dispose();
    }

    private static byte[] Fixture(string file) =>
        File.ReadAllBytes(Repository.PathTo($"tests/engine/audio/fixtures/{file}"));

    private static Sound Tone() => Sound.FromBytes(Fixture("tone_24bit.wav"))!;

    /// <summary>That of the loudest stretch of <paramref name="window"/> samples, by default of them all.</summary>
    private static double RootMeanSquare(float[] samples, int window = int.MaxValue)
    {
        window = Math.Min(window, samples.Length);
        double power = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Keeps a running sum of squares by adding the newest and dropping the one that leaves
            // the window. For 1, 2, 3 and a window of 2 it goes 1, 5, 13, and the result is the
            // root of 13 / 2, about 2.55.
            power += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            loudest = Math.Max(loudest, power);
        }

        return Math.Sqrt(loudest / window);
    }

    /// <summary>
    /// Zip stops at the shorter sequence, so each sample meets its successor. Needs two samples or
    /// more, since Max throws on an empty sequence.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    /// <summary>Mixes some frames and returns their right channel.</summary>
    private static float[] Listen(AudioMixer mixer, int frames)
    {
        var samples = new float[frames * AudioMixer.Channels];
        mixer.Mix(samples);
        // Channels are interleaved, so the odd places of left, right, left, right are kept.
        return [.. samples.Where((_, index) => index % AudioMixer.Channels == 1)];
    }
}
