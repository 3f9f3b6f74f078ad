using NVorbis;

namespace Lumetra.Engine;

/// <summary>One playing of a cue. It keeps its stream fed a little ahead of what is heard.</summary>
internal sealed class Voice : IDisposable
{
    private const float SecondsAhead = 0.3f;

    [SharedBetweenLaunches]
    private static readonly float[] decoded = new float[2048];

    private readonly float startedAt = Time.RealNow;
    private readonly IAudioStream? stream;
    private VorbisReader? file;
    private bool allQueued;
    private float fadeSpeed;
    private float fade = 1;

    public Voice(Cue cue, IAudioOutput? output)
    {
        Cue = cue;

        // Not from Chance: whether anything can be heard must not change the game.
        var pitch = 1 + cue.PitchSpread * (2 * Random.Shared.NextSingle() - 1);
        stream = output?.Open(cue.Sound.Channels, cue.Sound.SampleRate, pitch);
    }

    public Cue Cue { get; }

    public bool IsFadingOut => fadeSpeed > 0;

    public bool HasEnded => fade <= 0 || (stream is null
        ? !Cue.Loops && Time.RealNow - startedAt >= Cue.Sound.Seconds
        : allQueued && stream.Pending == 0);

    public void FadeOut(float seconds) => fadeSpeed = 1 / seconds;

    public void Update(float categoryVolume)
    {
        fade -= fadeSpeed * Time.RealDelta;
        if (stream is null)
            return;

        stream.SetGain(Cue.Volume * categoryVolume * Maths.Clamp01(fade));
        while (!allQueued && stream.Pending < SecondsAhead * Cue.Sound.SampleRate * Cue.Sound.Channels)
        {
            if (QueueMore(stream) || Cue.Loops)
                continue;
            allQueued = true;
            stream.Finish();
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        file?.Dispose();
    }

    /// <summary>Answers false at the end of the sound; the next call begins it again.</summary>
    private bool QueueMore(IAudioStream target)
    {
        if (Cue.Sound.Samples is { } whole)
        {
            target.Queue(whole);
            return false;
        }

        file ??= Cue.OpenFile();
        var count = file.ReadSamples(decoded, 0, decoded.Length);
        target.Queue(decoded.AsSpan(0, count));
        if (count == 0)
            file.SeekTo(0);
        return count > 0;
    }
}
