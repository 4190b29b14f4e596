namespace Solitaire.Engine;

/// <summary>Turns one sound file into interleaved samples between -1 and 1, a little at a time.</summary>
internal interface ISoundDecoder : IDisposable
{
    int SampleRate { get; }

    int Channels { get; }

    /// <summary>How many frames are best decoded at one go.</summary>
    int FramesPerRead { get; }

    /// <summary>Decodes the next samples and returns how many there were; 0 at the end of the sound.</summary>
    int Read(float[] samples, int count);

    void Rewind();
}
