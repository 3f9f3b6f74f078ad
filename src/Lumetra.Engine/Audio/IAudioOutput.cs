namespace Lumetra.Engine;

/// <summary>The host's loudspeakers. They mix any number of streams.</summary>
public interface IAudioOutput
{
    IAudioStream Open(int channels, int sampleRate, float pitch);
}

/// <summary>One sound on its way to the loudspeakers. Disposing it silences it.</summary>
public interface IAudioStream : IDisposable
{
    /// <summary>How many of the queued samples have not been played yet.</summary>
    int Pending { get; }

    void SetGain(float gain);

    /// <summary>Appends interleaved samples.</summary>
    void Queue(ReadOnlySpan<float> samples);

    /// <summary>Nothing more will be queued, so the last samples need not wait for any that follow.</summary>
    void Finish();
}
