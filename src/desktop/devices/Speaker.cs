/*
 * Opens SDL's default playback stream and has SDL pull sound from the mixer through a native
 * callback. The callback is static, so the mixer reaches it as a handle passed through SDL as a
 * plain pointer, which Feed turns back into the object. Where no stream opens, the null stream
 * stands for silence and the other members still work.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>Feeds the sound device from the mixer, on SDL's audio thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesPerMix = 512 * AudioMixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    /// <summary>Opens the default device; without one the game is silent.</summary>
    public Speaker(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };

        // Without a sound card ALSA fills standard error with complaints; a sound server may still answer.
        if (OperatingSystem.IsLinux() && !Path.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixer));
        }

        if (_stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public bool IsPaused
    {
        get;
        set
        {
            // Setting the same value again does not call SDL. Without a stream the value is only
            // remembered.
            if (value != field && _stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes first, since Feed may look the mixer up through the handle for as long
        // as the stream lives.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesPerMix];
        // Whole mixes only, so the last may exceed the request: with two channels a mix is 4096
        // bytes, and a request for 5000 puts 8192. The stream keeps the surplus.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerMix * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesPerMix));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerMix * sizeof(float));
        }
    }
}
